namespace Corvane.Engine;

/// <summary>A control for typing one line, with a caret, a selection and the clipboard.</summary>
public sealed partial class TextField : Control
{
    private const char Mask = '•';
    private const float BlinkSeconds = 1.1f;
    private const float CaretRoom = 4;

    private string _text = "";
    private int _caret;
    private int _selectionStart;
    private float _sinceCaretMoved;

    /// <summary>Raised on every real change, also one made from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when Return is pressed in the field.</summary>
    public event Action<string>? Submitted;

    /// <summary>The clipping widget in which the line slides when it is too long.</summary>
    public required Widget Window { get; init; }

    /// <summary>The label for what is typed, hanging from the window's left edge.</summary>
    public required Label Line { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>Hangs from the window's left edge, as <see cref="Highlight"/> does.</summary>
    public required Widget Caret { get; init; }

    public required Widget Highlight { get; init; }

    /// <summary>The most characters it holds.</summary>
    public int Limit { get; set; } = int.MaxValue;

    /// <summary>Shows dots in place of the text, which cannot be copied.</summary>
    public bool IsMasked { get; init; }

    public string Text
    {
        get => _text;
        set
        {
            var text = Shortened(value, Limit);
            if (text != _text)
            {
                SetText(text, text.Length);
            }
        }
    }

    internal override bool TakesDrags => true;

    private (int From, int To) Selection => (Math.Min(_caret, _selectionStart), Math.Max(_caret, _selectionStart));

    protected override void OnLateFrame()
    {
        var isEditing = IsSelected && Interactable;
        _sinceCaretMoved += Time.RealDelta;
        var caret = DistanceTo(_caret);
        var slide = isEditing ? Math.Clamp(-Line.Widget.Offset.X, caret - Math.Max(0, Window.Size.X - CaretRoom), caret) : 0;
        slide = Math.Clamp(slide, 0, Math.Max(0, DistanceTo(_text.Length) - Window.Size.X + CaretRoom));
        Line.Widget.Offset = new Vector2(-slide, 0);
        Caret.Offset = new Vector2(caret - slide, 0);
        Caret.Opacity = isEditing && _sinceCaretMoved % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
        Highlight.Offset = new Vector2(DistanceTo(Selection.From) - slide, 0);
        Highlight.Width = isEditing ? DistanceTo(Selection.To) - DistanceTo(Selection.From) : 0;
    }

    private protected override void OnPressed(Pointer pointer) => MoveCaret(IndexAt(pointer), extend: false);

    private protected override void OnDragged(Pointer pointer) => MoveCaret(IndexAt(pointer), extend: true);

    private void SetText(string text, int caret)
    {
        var changed = text != _text;
        _text = text;
        MoveCaret(caret, extend: false);
        Line.IsRich = false;
        Line.Text = IsMasked ? new string(Mask, text.Length) : text;
        Placeholder.Enabled = text.Length == 0;
        if (changed)
        {
            Changed?.Invoke(text);
        }
    }

    private void MoveCaret(int index, bool extend)
    {
        (_caret, _sinceCaretMoved) = (index, 0);
        _selectionStart = extend ? _selectionStart : index;
    }

    private float DistanceTo(int index) => Typeface.Width(Line.Text.AsSpan(0, index)) * Line.Size;

    private int IndexAt(Pointer pointer)
    {
        var (x, index) = (Line.Widget.FromScreen(pointer.Position).X, 0);
        while (index < _text.Length && x > (DistanceTo(index) + DistanceTo(After(index))) / 2)
        {
            index = After(index);
        }

        return index;
    }
}
