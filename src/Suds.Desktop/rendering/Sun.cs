namespace Suds.Desktop.Rendering;

/// <summary>The one light that casts shadows, and the part of the world that its shadow map has to cover.</summary>
internal static class Sun
{
    /// <summary>High, to the left and a little behind the player, so that fronts are lit and shadows can be seen.</summary>
    public static readonly Vector3 Toward = Vector3.Normalize(new Vector3(-0.52f, 0.8f, -0.3f));

    private const float TallestReceiver = 4;
    private const float Reach = 100;
    private const float SizeStep = 2;

    private static readonly Matrix4x4 WorldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Toward, Vector3.UnitZ);

    /// <summary>
    /// The sun's view of what the camera sees near the floor. It moves by whole texels and grows in steps, so that the
    /// edges of shadows hold still while the camera moves.
    /// </summary>
    public static View Covering(Camera camera, in View view, int mapSize, out float texel)
    {
        var (eye, rotation, spread) = (camera.Transform.Position, camera.Transform.Rotation, camera.Spread(view.Size));
        var rise = new Vector2(0, camera.Rise(view.Size));
        var farthest = Math.Min(camera.Far, Math.Abs(eye.Y) * 3 + 20);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1);
            var ray = Vector3.Transform(new Vector3(spread * side + rise, 1), rotation);
            var distance = DistanceDownTo(corner < 4 ? 0 : TallestReceiver, eye, ray, farthest);
            var point = Vector3.Transform(eye + ray * distance, WorldToSun);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        var size = Vector2.Round((max - min).AsVector2() / SizeStep + Vector2.One) * SizeStep;
        var texels = size / mapSize;
        var center = Vector2.Round((min + max).AsVector2() / 2 / texels) * texels;
        var depth = MathF.Round((min.Z + max.Z) / 2 / Reach * 4) * Reach / 4;
        texel = Math.Max(texels.X, texels.Y);
        return new View(
            WorldToSun * Matrix4x4.CreateTranslation(-center.X, -center.Y, -depth)
                * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1 / Reach),
            new Vector2(mapSize),
            view.CulledLayers);
    }

    /// <summary>The box around a thing and the shadow that it throws on the floor.</summary>
    public static Bounds WithShadow(in Bounds thing)
    {
        var reach = Toward * (Math.Max(thing.Max.Y, 0) / Toward.Y);
        return Bounds.Between(
            Vector3.Min(thing.Min, (thing.Min - reach) with { Y = 0 }), Vector3.Max(thing.Max, thing.Max - reach));
    }

    private static float DistanceDownTo(float height, Vector3 eye, Vector3 ray, float farthest) =>
        eye.Y <= height ? 0 : ray.Y >= 0 ? farthest : Math.Min((height - eye.Y) / ray.Y, farthest);
}
