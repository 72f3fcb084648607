/*
 * Makes hair and things worn on the face as Garments that fill only the head. The fuller styles
 * start from Cropped, a cap slightly larger than Figure.HeadRadii, and add spheres or domes that
 * sink into it. What belongs on the face goes through Figure.OnFace, which places one side by
 * angles from the nose, and Mirrored makes the other side. A change to the head's radii moves the
 * face pieces along, but the hair has its own numbers.
 */
namespace Suds.Content.Models;

/// <summary>Hair styles, and what else grows on or sits before a face.</summary>
public static class Hair
{
    public static readonly Color Dark = Color.Hex(0x37304A);
    public static readonly Color Brown = Color.Hex(0x7A4A2E);
    public static readonly Color Ginger = Color.Hex(0xE0692F);
    public static readonly Color Blond = Color.Hex(0xF7CB62);
    public static readonly Color Silver = Color.Hex(0xE3E6F3);

    /// <summary>Close-cut hair, which also goes under hats.</summary>
    public static Garment Cropped(Color color) => new(b =>
        b.At(new(0, 0.01f, -0.01f), new(-36, 0, 0), b => b.Dome(default, new(0.41f, 0.385f, 0.395f), color, 10, 96)));

    /// <summary>
    /// The flattened sphere sits off centre and tilted, for a fringe swept to one side.
    /// </summary>
    public static Garment Short(Color color) => Cropped(color) + new Garment(b => b
        .At(new(0.07f, 0.24f, 0.21f), new(30, 0, -16),
            b => b.Sphere(default, new Vector3(0.23f, 0.11f, 0.14f), color, 6)));

    public static Garment Bob(Color color) => Cropped(color) + new Garment(b => b
        .Mirrored(b => b.Sphere(new(0.27f, -0.07f, -0.09f), new Vector3(0.19f, 0.27f, 0.28f), color, 6)));

    /// <summary>
    /// The ball reaches from 0.26 to 0.6 above the middle of the head, so its lower part is buried
    /// in the cap.
    /// </summary>
    public static Garment Bun(Color color) =>
        Cropped(color) + new Garment(b => b.Sphere(new(0, 0.43f, -0.1f), 0.17f, color, 7));

    public static Garment Bunches(Color color) => Cropped(color) + new Garment(b => b
        .Mirrored(b => b.Sphere(new(0.41f, 0.17f, -0.1f), 0.16f, color, 6)));

    /// <summary>
    /// Turned by 35 degrees about its own middle, so the tail hangs at a slant behind the head.
    /// </summary>
    public static Garment Ponytail(Color color) => Cropped(color) + new Garment(b => b
        .At(new(0, 0.08f, -0.48f), new(35, 0, 0), b => b.Sphere(default, new Vector3(0.14f, 0.27f, 0.14f), color, 6)));

    /// <summary>
    /// Five domes, 72 degrees apart on a ring of radius 0.25, and the whole ring is tilted with the
    /// head's crown.
    /// </summary>
    public static Garment Curls(Color color) => Cropped(color) + new Garment(b => b
        .At(new(0, 0.17f, -0.1f), new(-32, 0, 0), b => b
            .Around(5, b => b.Dome(new(0, 0.03f, 0.25f), new(0.21f), color, 6, 135))));

    /// <summary>
    /// Each half is centred about 0.065 from the middle and is 0.08 in radius, so the two overlap
    /// under the nose.
    /// </summary>
    public static Garment Moustache(Color color) => new(b => b.Mirrored(
        Figure.OnFace(10, -13, b => b.Dome(default, new(0.08f, 0.04f, 0.04f), color, 5))));

    /// <summary>
    /// Both points of the outline have height 0, which makes a flat ring from radius 0.095 to
    /// 0.125. It is centred within a degree of the eye and lifted 0.02 off the face.
    /// </summary>
    public static Garment Glasses(Color frame) => new(b => b.Mirrored(
        Figure.OnFace(20, 1, b => b.Lathe(new(0, 0.02f, 0), frame, 8, new(0.125f, 0), new(0.095f, 0)))));

    /// <summary>
    /// The glint lies 0.004 above the lens. Its negative z is upwards, since +z points down the
    /// face in OnFace.
    /// </summary>
    public static Garment Shades(Color lens) => new(b => b.Mirrored(
        Figure.OnFace(18, 1, b => b
            .Mark(new(0, 0.02f, 0), new(0.22f, 0.16f), lens, 0.06f)
            .Quad(new(0.04f, 0.024f, -0.03f), new(0.06f, 0.025f), lens.Lighter(0.6f)))));
}
