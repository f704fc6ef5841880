namespace Haversack.Engine.Graphics;

/// <summary>
/// A graphics driver builds a shader when it first meets a kind of drawing, which can take longer than a frame. This draws each kind
/// unseen, one a frame, so that the waiting falls into the start-up screen and not into the first popups.
/// </summary>
internal sealed class Rehearsal
{
    private const string Blank = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24"><path d="M0 0H9V9Z" opacity="0"/></svg>""";
    private const float Faint = 1f / byte.MaxValue;

    private readonly Queue<(Sprite? Sprite, Color Color, float Stretch, int Copies)> _kinds = new(
        from sprite in new Sprite?[] { null, new("Blank", Blank), new("Blank", Blank) { Border = new Insets(6) } }
        from tint in new[] { Color.White, Color.Black }
        from alpha in sprite is null ? [Faint] : new[] { 1, Faint }
        from stretch in new[] { 1, 0.9f }
        from copies in new[] { 1, 2 }
        select (sprite, tint.WithAlpha(alpha), stretch, copies));

    public void DrawNext(Painter painter)
    {
        if (!_kinds.TryDequeue(out var kind))
        {
            return;
        }

        painter.Inherited = Inherited.Screen;
        var toWorld = Matrix3x2.CreateScale(kind.Stretch / Display.PixelsPerUnit);

        // Neighbours that differ only in their alpha are drawn in one go, by another shader.
        for (var copy = 1; copy <= kind.Copies; copy++)
        {
            var color = kind.Color.WithAlpha(kind.Color.A * copy);
            if (kind.Sprite is { } sprite)
            {
                painter.DrawSprite(sprite, toWorld, new Rect(Vector2.Zero, sprite.Size), color);
            }
            else
            {
                painter.Fill(toWorld, new Rect(Vector2.Zero, new Vector2(2)), color);
            }
        }
    }
}
