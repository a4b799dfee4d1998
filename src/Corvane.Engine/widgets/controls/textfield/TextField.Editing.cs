/*
 * Applies keystrokes to the text field, one at a time, as the interface hands them over. Each edit
 * becomes a replacement of a range, which goes through SetText so that the caret, the label and
 * the Changed event stay in step. Positions count UTF-16 units, so stepping treats a surrogate
 * pair as one character.
 */
namespace Corvane.Engine;

public sealed partial class TextField
{
    internal void Take(Keystroke stroke)
    {
        var (from, to) = Selection;
        // With a selection and no Shift, Left and Right go to its near edge rather than a step
        // beyond the caret.
        var staysAtEdge = from != to && !stroke.Shift;
        switch (stroke.Key)
        {
            case Key.None: Replace(from, to, stroke.Text ?? ""); break;
            // Without a selection, the range is widened to what lies before the caret, then
            // removed like one.
            case Key.Backspace: Replace(from == to ? Back(stroke) : from, to, ""); break;
            case Key.Delete: Replace(from, from == to ? Ahead(stroke) : to, ""); break;
            case Key.Left: MoveCaret(staysAtEdge ? from : Back(stroke), stroke.Shift); break;
            case Key.Right: MoveCaret(staysAtEdge ? to : Ahead(stroke), stroke.Shift); break;
            case Key.Home: MoveCaret(0, stroke.Shift); break;
            case Key.End: MoveCaret(_text.Length, stroke.Shift); break;
            case Key.Return or Key.KeypadEnter: Submitted?.Invoke(_text); break;
            case Key.Escape: Host.Interface.Deselect(this); break;
            case Key.A when stroke.Control: (_selectionStart, _caret) = (0, _text.Length); break;
            case Key.V when stroke.Control: Replace(from, to, Device.Clipboard); break;
            case Key.C or Key.X when stroke.Control && from != to && !IsMasked: Copy(cut: stroke.Key == Key.X); break;
        }
    }

    /// <summary>Never cuts between the two halves of one character.</summary>
    private static string Shortened(string text, int length) =>
        text.Length <= length ? text : text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    private void Copy(bool cut)
    {
        var (from, to) = Selection;
        Device.Clipboard = _text[from..to];
        if (cut)
        {
            Replace(from, to, "");
        }
    }

    private void Replace(int from, int to, string typed)
    {
        // Dropping control characters also removes line breaks from pasted text, which keeps it to
        // one line.
        var printable = string.Concat(typed.Where(character => !char.IsControl(character)));
        // The replaced range frees its room first: at a limit of 10, a full text with 3 selected
        // takes 3 more. The floor of zero covers a limit lowered below the present length.
        var inserted = Shortened(printable, Math.Max(0, Limit - (_text.Length - (to - from))));
        SetText(_text[..from] + inserted + _text[to..], from + inserted.Length);
    }

    /// <summary>One character before the caret or, with Control, one word.</summary>
    private int Back(Keystroke stroke) => stroke.Control
        ? _text.AsSpan(0, _caret).TrimEnd(' ').LastIndexOf(' ') + 1
        : Math.Max(0, _caret - (_caret > 0 && char.IsLowSurrogate(_text[_caret - 1]) ? 2 : 1));

    /// <summary>
    /// With Control it lands just after the next space, from 0 to 3 in "ab cd", or at the end if
    /// there is none.
    /// </summary>
    private int Ahead(Keystroke stroke) =>
        !stroke.Control ? After(_caret) : _text.IndexOf(' ', _caret) is >= 0 and var space ? space + 1 : _text.Length;

    private int After(int index) =>
        Math.Min(_text.Length, index + (index < _text.Length && char.IsHighSurrogate(_text[index]) ? 2 : 1));
}
