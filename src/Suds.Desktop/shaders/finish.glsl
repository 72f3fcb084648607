// Puts the drawn world on the screen. The SMOOTH variant blurs along edges, for where multisampling costs too much.

#ifdef VERTEX
layout(location = 0) in vec2 position;
out vec2 at;

void main()
{
    gl_Position = vec4(position, 0.0, 1.0);
    at = position * 0.5 + 0.5;
}
#endif

#ifdef FRAGMENT
in vec2 at;
out vec4 pixel;

uniform sampler2D scene;

void main()
{
#ifdef SMOOTH
    vec2 texel = 1.0 / vec2(textureSize(scene, 0));
    const vec3 Weights = vec3(0.35, 0.5, 0.15);
    vec4 middle = texture(scene, at);
    float a = dot(texture(scene, at + vec2(-0.5, -0.5) * texel).rgb, Weights);
    float b = dot(texture(scene, at + vec2(0.5, -0.5) * texel).rgb, Weights);
    float c = dot(texture(scene, at + vec2(-0.5, 0.5) * texel).rgb, Weights);
    float d = dot(texture(scene, at + vec2(0.5, 0.5) * texel).rgb, Weights);
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along *= texel * 0.7 * middle.a / (length(along) + 0.02);
    pixel = vec4((texture(scene, at + along).rgb + texture(scene, at - along).rgb) * 0.5, 1.0);
#else
    pixel = vec4(texture(scene, at).rgb, 1.0);
#endif
}
#endif
