namespace Suds.Content.Scenes;

/// <summary>The colours and materials of one laundry and of the ground that it stands on.</summary>
public sealed record Theme
{
    public Color Wall { get; init; } = Palette.Mint;

    /// <summary>The tops of the walls.</summary>
    public Color Trim { get; init; } = Palette.White;

    public (Color Light, Color Dark) Floor { get; init; } = (Color.Hex(0xD8F3EE), Color.Hex(0xBDE7E2));

    public (Color Light, Color Dark) Lobby { get; init; } = (Color.Hex(0xFFE9CB), Color.Hex(0xFFDCB2));

    public FloorPattern FloorPattern { get; init; } = Floors.Chequers;

    public FloorPattern LobbyPattern { get; init; } = Floors.Chequers;

    public WallStyle WallStyle { get; init; } = Walls.Painted;

    /// <summary>The bare floor of a room that has not been bought.</summary>
    public Color Unbuilt { get; init; } = Color.Hex(0xB9B4DD);

    /// <summary>The trim of the washers of each row, from the first.</summary>
    public IReadOnlyList<Color> Washers { get; init; } = [Palette.Sky, Palette.Mint, Palette.Grape, Palette.Coral];

    public Color Ground { get; init; } = Palette.Grass;

    public Color Pavement { get; init; } = Palette.Pavement;

    public Color Road { get; init; } = Palette.Road;
}
