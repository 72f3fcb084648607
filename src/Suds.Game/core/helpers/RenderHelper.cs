namespace TQ;

/// <summary>Arcs, circles and colours as text.</summary>
public static class RenderHelper
{
    /// <summary>How far a thrown object is from its start, <paramref name="time"/> into a flight of that height.</summary>
    public static Vector3 GetProPosition(Vector3 m_startPos, Vector3 m_endPos, float height, float maxTime, float time)
    {
        var progress = time / maxTime;
        return (m_endPos - m_startPos) * progress + Vector3.UnitY * (4 * height * progress * (1 - progress));
    }

    /// <summary>Points on a level circle, <paramref name="detlaTheta"/> radians apart, ending on the first again.</summary>
    public static List<Vector3> GetCirclePointsAroundPos(Vector3 centerPos, float radius, float detlaTheta)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(detlaTheta);
        List<Vector3> points = [];
        for (var angle = 0f; angle < MathF.Tau; angle = points.Count * detlaTheta)
            points.Add(centerPos + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius);
        points.Add(points[0]);
        return points;
    }

    public static string ToHexColor(Color color) =>
        $"#{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";

    /// <summary>Does nothing: every build draws with the same shaders.</summary>
    public static void ResetShaderInEditor(SceneObject go) { }
}
