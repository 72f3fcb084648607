namespace Suds.Engine.Graphics;

/// <summary>A named picture that is drawn when it is first shown. It never changes, so runs may share it.</summary>
public sealed class Sprite(string name, Func<Picture> draw)
{
    private readonly Lazy<Picture> _picture = new(draw);

    public string Name { get; } = name;

    public Picture Picture => _picture.Value;
}
