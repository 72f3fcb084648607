// Rounded shapes, letters and sprites in one program, so that a whole canvas is one draw call. Shapes and letters
// are distances from an edge, which stay crisp at any scale. Colours are premultiplied.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 point;
layout(location = 2) in vec4 fillColor;
layout(location = 3) in vec4 lineColor;
layout(location = 4) in vec3 shapeOf;
layout(location = 5) in vec3 styleOf;

uniform mat4 worldToClip;

out vec2 at;
out vec4 fill;
flat out vec4 line;
flat out vec3 shape; // A shape's half size and corner radius; x is the span of a letter's distances.
flat out vec3 style; // Kind (0 shape, 1 letter, 2 sprite), outline, softness.

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    at = point;
    fill = fillColor;
    line = lineColor;
    shape = shapeOf;
    style = styleOf;
}
#endif

#ifdef FRAGMENT
in vec2 at;
in vec4 fill;
flat in vec4 line;
flat in vec3 shape;
flat in vec3 style;
out vec4 pixel;

uniform sampler2D atlas;

void main()
{
    vec4 texel = texture(atlas, at);
    vec2 corner = abs(at) - shape.xy + shape.z;
    float outside = style.x < 0.5
        ? length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z
        : (0.5 - texel.a) * shape.x;

    // shape.y turns a letter's texture coordinates into the units of its distances.
    vec2 across = vec2(dFdx(at.x), dFdy(at.x)), up = vec2(dFdx(at.y), dFdy(at.y));
    float onePixel = sqrt((dot(across, across) + dot(up, up)) * 0.5) * (style.x < 0.5 ? 1.0 : shape.y);
    float sharpness = 1.0 / max(onePixel, style.z);
    vec2 cover = clamp(0.5 - vec2(outside, outside - style.y) * sharpness, 0.0, 1.0);
    cover = style.z > 0.0 ? cover * cover * (3.0 - 2.0 * cover) : cover;
    pixel = style.x > 1.5 ? texel * fill : fill * cover.x + line * (cover.y - cover.x);
}
#endif
