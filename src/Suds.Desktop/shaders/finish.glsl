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
    vec4 a = texture(scene, at + vec2(-0.5, -0.5) * texel);
    vec4 b = texture(scene, at + vec2(0.5, -0.5) * texel);
    vec4 c = texture(scene, at + vec2(-0.5, 0.5) * texel);
    vec4 d = texture(scene, at + vec2(0.5, 0.5) * texel);
    const vec4 Brightness = vec4(0.35, 0.5, 0.15, 0.0);
    vec2 along = vec2(dot(a + b - c - d, Brightness), dot(b + d - a - c, Brightness));

    // Alpha is low where a canvas was drawn, whose edges are smooth already.
    along *= texel * 0.7 * min(a.a, d.a) / (length(along) + 0.02);
    pixel = vec4((texture(scene, at + along).rgb + texture(scene, at - along).rgb) * 0.5, 1.0);
#else
    pixel = vec4(texture(scene, at).rgb, 1.0);
#endif
}
#endif
