/*
 * Turns the label's content into the runs of characters that PopulateMesh draws and FitSize
 * measures. BreakLines walks the string once, summing scaled advances, and hands finished runs to
 * EndLine, which fills _lines and raises PreferredWidth. Both results are overwritten by the next
 * call, so they describe only the last size tried.
 */
namespace MotoStunt.Engine.UI;

/// <summary>A run of characters of <see cref="Text.Content"/> laid out on one line.</summary>
internal readonly record struct TextLine(int Start, int Length, float Width);

public sealed partial class Text
{
    /// <summary>Splits the content into lines at '\n' and, with wrapping, before words that would pass maxWidth.</summary>
    private void BreakLines(Font font, float size, float maxWidth)
    {
        _lines.Clear();
        PreferredWidth = 0f;
        var scale = size / font.BaseSize;
        var text = Content;
        var lineStart = 0;
        var width = 0f;
        var lastSpace = -1;
        var widthAtSpace = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n')
            {
                EndLine(lineStart, i - lineStart, width);
                lineStart = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }
            var advance = GlyphOf(font, c).Advance * scale;
            // A space never starts a wrap, and i > lineStart leaves at least one character on a
            // line, so a tiny maxWidth still advances.
            if (Wrap && width + advance > maxWidth && i > lineStart && c != ' ')
            {
                if (lastSpace >= lineStart)
                {
                    EndLine(lineStart, lastSpace - lineStart, widthAtSpace);
                    // The space is dropped and the word after it carried over. With advances of 10
                    // and maxWidth 50, "aaa bbb" wraps at index 5: the first line is 30 wide, and
                    // 50 - (30 + 10) leaves 10 for the "b" already passed.
                    width -= widthAtSpace + GlyphOf(font, ' ').Advance * scale;
                    lineStart = lastSpace + 1;
                }
                else
                {
                    // One word longer than the line: break inside it.
                    EndLine(lineStart, i - lineStart, width);
                    lineStart = i;
                    width = 0f;
                }
                lastSpace = -1;
            }
            if (c == ' ')
            {
                lastSpace = i;
                widthAtSpace = width;
            }
            width += advance;
        }
        // Runs even for empty content, which therefore counts as one line of width 0.
        EndLine(lineStart, text.Length - lineStart, width);
    }

    private void EndLine(int start, int length, float width)
    {
        _lines.Add(new TextLine(start, length, width));
        if (width > PreferredWidth) PreferredWidth = width;
    }
}
