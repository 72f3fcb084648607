namespace Suds.Engine.UI;

/// <summary>
/// A column of equally high rows, moved by dragging or the wheel. Only the rows in view exist; those that leave it are
/// hidden and reused. Its object needs a <see cref="Clip"/> and a graphic that takes clicks.
/// </summary>
public sealed class ScrollList : Component, IDragListener, IWheelListener
{
    // Per second, for the glide after a drag or a turn of the wheel.
    private const float Friction = 8;

    /// <summary>Hidden rows to copy, anchored to the top of their parent.</summary>
    public List<SceneObject> Templates = [];

    /// <summary>The distance from one row to the next.</summary>
    public float RowHeight = 100;

    private readonly Dictionary<int, SceneObject> _shown = [];
    private readonly List<SceneObject> _spare = [];
    private Func<ScrollList, int, SceneObject?>? _makeRow;
    private int _rowCount;
    private float _speed;
    private bool _isDragged;

    /// <summary>How far the list is scrolled down. Hiding it takes it back to its top.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Math.Max(0, _rowCount * RowHeight - this.RectTransform.Rect.Height);

    /// <param name="makeRow">Gives the row for an index: it calls <see cref="TakeRow"/> and fills the result.</param>
    public void SetUp(int rowCount, Func<ScrollList, int, SceneObject?> makeRow)
    {
        (_rowCount, _makeRow) = (rowCount, makeRow);
        RemakeRows();
    }

    public SceneObject TakeRow(string templateName)
    {
        var row = _spare.FindLast(spare => spare.Name == templateName)
            ?? Templates.Find(template => template.Name == templateName)?.Copy(Transform)
            ?? throw new InvalidOperationException($"{this} has no row template named \"{templateName}\".");
        _spare.Remove(row);
        row.Name = templateName;
        row.SetActive(true);
        return row;
    }

    /// <summary>Asks for every row in view anew.</summary>
    public void RemakeRows()
    {
        RecycleOutside(0, -1);
        ScrollBy(0);
    }

    void IDragListener.OnBeginDrag(PointerEvent pointer) => _isDragged = true;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var distance = pointer.Delta.Y / Transform.WorldScale.Y;
        _speed = distance / Math.Max(Clock.RealDeltaTime, 1e-3f);
        ScrollBy(distance);
    }

    void IDragListener.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    void IWheelListener.OnWheel(float notches) => _speed -= notches * RowHeight * Friction;

    protected override void OnDisable() => (Offset, _speed, _isDragged) = (0, 0, false);

    protected override void OnLateUpdate()
    {
        var kept = MathF.Exp(-Friction * Clock.RealDeltaTime);
        ScrollBy(_isDragged ? 0 : _speed * (1 - kept) / Friction);
        _speed *= kept;
    }

    private void ScrollBy(float distance)
    {
        Offset = Math.Clamp(Offset + distance, 0, MaxOffset);
        var first = (int)(Offset / RowHeight);
        var last = Math.Min(_rowCount - 1, (int)((Offset + this.RectTransform.Rect.Height) / RowHeight));
        RecycleOutside(first, last);
        for (var index = first; index <= last; index++)
        {
            if ((_shown.GetValueOrDefault(index) ?? _makeRow?.Invoke(this, index)) is not { } row)
                continue;
            _shown[index] = row;
            row.RectTransform.AnchoredPosition =
                row.RectTransform.AnchoredPosition with { Y = Offset - (index + 0.5f) * RowHeight };
        }
    }

    private void RecycleOutside(int first, int last)
    {
        foreach (var (index, row) in _shown)
        {
            if (index >= first && index <= last)
                continue;
            _shown.Remove(index);
            row.SetActive(false);
            _spare.Add(row);
        }
    }
}
