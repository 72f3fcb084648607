/*
 * Checks generated meshes, dresses and icons by measuring them instead of comparing them with
 * stored results. Solids are judged by their signed volume, crowds by their triangle counts,
 * dresses by the renderers that run, and icons by their opaque pixels. Only the dress test needs a
 * running world.
 */
using Suds.Content.Models;

namespace Suds.Tests.Content.Models;

public sealed class ModelTests
{
    [Fact]
    public void Solids_are_closed_and_face_outwards_even_when_mirrored()
    {
        // Away from the origin a missing face changes the signed sum, while a closed solid gives
        // the same volume anywhere.
        var (at, color) = (new Vector3(3, -2, 5), Color.White);
        (Action<MeshBuilder> Draw, float Volume)[] solids =
        [
            (b => b.Box(at, new(1, 2, 3), color), 6),
            (b => b.Box(at, new(1, 2, 3), color, 0.05f), 6),
            (b => b.Sphere(at, 1, color, 16), 4.19f),
            (b => b.Torus(at, 2, 0.5f, color), 9.87f),
            (b => b.Capsule(at, at + new Vector3(0, -3, 4), 1, color, 12), 19.9f),
            (b => b.Prism(at, Outlines.Star(1), 2, color), 2.94f),
        ];
        // The mesh holds the shape and its mirror image, hence the half. A mirrored half that
        // faced inwards would cancel the other. Flat facets cut into curves, so the range reaches
        // further down: a sphere of 4.19 may measure 3.94 to 4.23.
        foreach (var (draw, volume) in solids)
            Assert.InRange(Volume(MeshBuilder.Lazy(b => b.Mirrored(draw), detail: 4)) / 2, volume * 0.94f,
                volume * 1.01f);
    }

    [Fact]
    public void What_comes_in_crowds_stays_cheap()
    {
        static int Triangles(params Mesh?[] meshes) => meshes.Sum(mesh => mesh!.Indices.Length / 3);

        // Arms and legs count twice, as a look holds one mesh for each pair.
        var people = Looks.Customers.Concat(Looks.Staff).Select(look =>
            Triangles(look[Limb.Head], look[Limb.Torso]) + 2 * Triangles(look[Limb.Arm], look[Limb.Leg]));
        Assert.InRange(people.Average(), 1, 600);
        Assert.All(
            [
                Triangles(Goods.Basket, Goods.Heap), Triangles(Goods.Notes), Triangles(Goods.GoldBar),
                .. Enum.GetValues<ClothKind>().Select(kind => Triangles(Goods.Folded(kind), Goods.Trim(kind))),
            ],
            count => Assert.InRange(count, 1, 72));
    }

    [Fact]
    public void A_dress_shows_and_hides_on_every_limb_of_its_own_copy_only()
    {
        using var world = new TestWorld();
        var original = Dresses.Wearer(null).SceneObject;
        int Shown(SceneObject wearer) => wearer.GetAllInChildren<MeshRenderer>().Count(piece => piece.IsRunning);
        var bare = Shown(original);
        var suit = Dresses.Put(original.Require<Character>(), Dresses.All[0].Id);

        var copy = original.Copy();
        suit.SetActive(false);

        // The copy was made with the dress on, so it keeps the six extra renderers after the
        // original's suit is switched off.
        Assert.Equal((bare, bare + 6), (Shown(original), Shown(copy)));
    }

    [Fact]
    public void Every_icon_is_painted_and_none_is_cut_off()
    {
        Assert.All(Icons.Atlas.Sprites.Values.Concat(Dresses.Atlas.Sprites.Values), sprite =>
        {
            var (size, _, rgba) = sprite.Picture;
            var solid = Enumerable.Range(0, size * size).Where(i => rgba[i * 4 + 3] == 255).ToList();
            Assert.True(solid.Count > size * size / 8, $"{sprite.Name} is nearly blank.");
            // Adding one before the remainder catches both borders: with a size of 64, column 63
            // gives 0 and column 0 gives 1.
            Assert.False(solid.Any(i => (i + 1) % size < 2 || (i / size + 1) % size < 2),
                $"{sprite.Name} touches its edge.");
        });
    }

    /// <summary>
    /// Adds up the tetrahedra between the origin and each triangle, which count as positive when
    /// the triangle faces outwards.
    /// </summary>
    private static float Volume(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);
}
