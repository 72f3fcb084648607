namespace Suds.Content.Scenes;

/// <summary>A pattern and its two colours, for a room whose floor is not its theme's.</summary>
public sealed record Flooring(FloorPattern Pattern, Color Light, Color Dark);
