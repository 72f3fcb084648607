using System.Globalization;

namespace Suds.Content.Screens;

/// <summary>
/// Shows what the next step of an upgrade row changes, such as "4 » 5 pieces", or what the last step reached. The rows
/// are shared by the offices of every laundry, so it reads the office of the laundry that the player is in.
/// </summary>
public sealed class UpgradeEffect : Component
{
    public UpgradeUI Row = null!;
    public Text Figure = null!;

    /// <summary>The chain's value at its level and at the next one (null at the last), in the given laundry.</summary>
    public Func<Factory, (string Now, string? Next)?> Values = null!;

    /// <summary>Puts the unit round the values, where "{0}" stands for them.</summary>
    public string Pattern = "{0}";

    private string _level = "";

    protected override void OnEnable() => Redraw();

    protected override void OnUpdate()
    {
        // Every step renames the level, so that is when the figures change.
        if (_level != Row.LevelText.Value)
            Redraw();
    }

    private void Redraw()
    {
        _level = Row.LevelText.Value;
        var values = GameManager.Instance?.FactoryManager.ActiveFactory is { } laundry ? Values(laundry) : null;
        Figure.Value = values is var (now, next)
            ? string.Format(CultureInfo.InvariantCulture, Pattern, next is null ? now : $"{now} » {next}")
            : "";
    }
}
