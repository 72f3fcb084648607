// Vertex-coloured meshes under one sun and the sky. Light is worked out per vertex; a pixel only looks up its shadow.
// Variants: DEPTH draws the shadow map, SHADOWS reads it once, SOFT_SHADOWS several times, PLAIN not at all. GHOST
// draws a pale, see-through figure of what something else hides.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat4 placement;
layout(location = 7) in vec4 tint;
layout(location = 8) in float ignoresVertexColors;

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec3 toSun;
uniform float shadowTexel;

const vec3 Sun = vec3(0.33, 0.27, 0.15);
const vec3 Sky = vec3(0.74, 0.78, 0.89);
const vec3 Bounce = vec3(0.62, 0.58, 0.66);
const vec3 Fill = vec3(0.11, 0.11, 0.10);
const vec3 ToFill = vec3(0.0, 0.0, -1.0);

#ifndef DEPTH
out vec4 inShade;
out vec3 sunlight;
out vec3 shadowPoint;
#endif

void main()
{
    vec4 world = placement * vec4(position, 1.0);
    gl_Position = worldToClip * world;
#ifndef DEPTH
    mat3 axes = mat3(placement);
    vec3 facing = axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])));
    float size = dot(facing, facing);
    facing *= inversesqrt(max(size, 1e-20));

    // A vertex without a normal is unlit.
    float lit = size > 0.0 ? 1.0 : 0.0;
    vec4 paint = tint * mix(color, vec4(1.0), ignoresVertexColors);
    vec3 ambient = mix(Bounce, Sky, facing.y * 0.5 + 0.5) + Fill * max(dot(facing, ToFill), 0.0);
    inShade = vec4(paint.rgb * mix(vec3(1.0), ambient, lit), 1.0) * paint.a;
    sunlight = paint.rgb * Sun * (paint.a * lit * max(dot(facing, toSun), 0.0));

    // Stepping off the surface keeps it from shadowing itself.
    shadowPoint = (worldToShadow * vec4(world.xyz + (facing * 1.3 + toSun * 0.8) * shadowTexel, 1.0)).xyz;
#endif
}
#endif

#ifdef FRAGMENT
#ifdef DEPTH
void main() {}
#else
in vec4 inShade;
in vec3 sunlight;
in vec3 shadowPoint;
out vec4 pixel;

uniform sampler2DShadow shadows;

float Sunny()
{
#if defined(SOFT_SHADOWS)
    float sum = 0.0;
    vec2 texel = 1.0 / vec2(textureSize(shadows, 0));
    for (float y = -1.5; y < 2.0; y++)
        for (float x = -1.5; x < 2.0; x++)
            sum += texture(shadows, shadowPoint + vec3(vec2(x, y) * texel, 0.0));
    return sum / 16.0;
#elif defined(SHADOWS)
    return texture(shadows, shadowPoint);
#else
    return 1.0;
#endif
}

#ifdef GHOST
const float GhostOpacity = 0.6;
const float GhostPaleness = 0.35;
#endif

void main()
{
    pixel = vec4(inShade.rgb + sunlight * Sunny(), inShade.a);
#ifdef GHOST
    pixel = vec4(mix(pixel.rgb, vec3(1.0), GhostPaleness), 1.0) * GhostOpacity;
#endif
}
#endif
#endif
