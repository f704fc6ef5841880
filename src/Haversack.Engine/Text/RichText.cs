namespace Haversack.Engine.Text;

/// <summary>
/// A text with the tags color, size, b, br and sprite. It shrinks to fit its rectangle, so it is never cut off.
/// It is laid out only when it is drawn or measured.
/// </summary>
public sealed class RichText(string text = "") : Graphic, ISelfSizing
{
    private List<Symbol>? _symbols;
    private Vector2? _naturalSize;
    private TypesetText? _typeset;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    /// <summary>In the object's local units, like the values of size tags.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 40;

    public bool Bold
    {
        get;
        set => Change(ref field, value);
    }

    public TextAlignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = TextAlignment.Centre;

    /// <summary>Whether lines may also break at spaces.</summary>
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    public SpriteSet? Sprites
    {
        get;
        set => Change(ref field, value);
    }

    public TextOutline? Outline { get; set; }

    /// <summary>Sizes the rectangle to the text in a layout group: in height when the text wraps, else in width.</summary>
    public bool FitContent { get; set; }

    /// <summary>The text without tags and icons.</summary>
    public string PlainText => string.Concat(Symbols.Where(symbol => symbol.Icon is null).Select(symbol => symbol.Character)).Trim();

    /// <summary>The room that the text needs at its full size; a wrapping one keeps to its rectangle's width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            DropWhatAnotherRoomMade();
            return (_naturalSize ??= new TextLayout(Symbols, Wraps ? Room.X : float.PositiveInfinity).Size) * FontSize;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float DrawnFontSize => FontSize * Typeset.Scale;

    private List<Symbol> Symbols => _symbols ??= Markup.Read(Text, FontSize, Bold, Sprites);

    /// <summary>The size of the rectangle that the cached layouts were made for, as a share of the font size.</summary>
    private Vector2 Room { get; set; }

    private TypesetText Typeset
    {
        get
        {
            DropWhatAnotherRoomMade();
            return _typeset ??= new TypesetText(Symbols, Room, Wraps, Alignment);
        }
    }

    void ISelfSizing.FitSize()
    {
        if (FitContent)
        {
            var axis = (int)(Wraps ? Axis.Vertical : Axis.Horizontal);
            RectTransform.Size = RectTransform.Size.WithElement(axis, PreferredSize[axis]);
        }
    }

    internal override void Draw(Painter painter)
    {
        var area = RectTransform.Rect;
        if (Text.Length > 0 && Alpha > 0 && !area.IsEmpty && painter.CanSee(Transform.ToWorld, area))
        {
            var fromUpperLeft = Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y) * Transform.ToWorld;
            Typeset.Draw(painter, Matrix3x2.CreateScale(DrawnFontSize) * fromUpperLeft, Color, Outline);
        }
    }

    protected override void OnDestroyed() => DropLayouts();

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            _symbols = null;
            DropLayouts();
        }
    }

    private void DropWhatAnotherRoomMade()
    {
        // Anchored sizes wobble in their last digits while a layout group moves them.
        var room = Vector2.Max(RectTransform.Size, Vector2.Zero) / FontSize;
        if (Vector2.DistanceSquared(room, Room) > 1e-6f)
        {
            Room = room;
            DropLayouts();
        }
    }

    private void DropLayouts()
    {
        _typeset?.Dispose();
        (_typeset, _naturalSize) = (null, null);
    }
}
