namespace Corvane.Engine;

/// <summary>A control that shows one choice and opens a list of all of them. Choices are shown literally.</summary>
public sealed class Dropdown : Control
{
    private int _value;

    /// <summary>Raised on every real change of the chosen index, also one made from code.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>A child that is shown while the list is open.</summary>
    public required Widget Popup { get; init; }

    /// <summary>The list inside the popup.</summary>
    public required ScrollView List { get; init; }

    /// <summary>Builds a choice's button under a parent, from its text and whether it is the chosen one.</summary>
    public required Func<Entity, string, bool, Button> BuildChoice { get; init; }

    /// <summary>Setting them keeps the index where it can, and raises no change.</summary>
    public IReadOnlyList<string> Choices
    {
        get;
        set
        {
            field = [.. value];
            _value = Allowed(_value);
            Close();
        }
    } = [];

    public int Value
    {
        get => _value;
        set
        {
            if (_value != Allowed(value))
            {
                _value = Allowed(value);
                ShowChoice();
                Changed?.Invoke(_value);
            }
        }
    }

    public bool IsOpen => Popup.Entity.Active;

    protected override void OnFrame()
    {
        if (IsOpen && (!Holds(Host.Interface.Selected?.Entity) || Input.WentDown(Buttons.Cancel)))
        {
            Close();
        }
    }

    protected override void OnEnabled() => Close();

    private protected override void OnClicked(Pointer pointer)
    {
        if (IsOpen)
        {
            Close();
        }
        else if (Choices.Count > 0)
        {
            Open();
        }
    }

    private void Open()
    {
        var buttons = Choices.Select((_, index) => AddChoice(index)).ToList();
        (Popup.IsPinned, Popup.Floats, Popup.Entity.Active) = (true, true, true);
        Host.Interface.Refresh();
        var fitsBelow = Popup.ScreenArea.Height <= Entity.Widget.ScreenArea.Min.Y;
        Popup.Anchor = fitsBelow ? Anchor.BottomEdge.WithPivot(0.5f, 1) : Anchor.TopEdge.WithPivot(0.5f, 0);
        List.Reveal(buttons[Value].Widget);
    }

    private Button AddChoice(int index)
    {
        var button = BuildChoice(List.Content.Entity, RichText.Literal(Choices[index]), index == Value);
        button.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return button;
    }

    private void Close()
    {
        Popup.Entity.Active = false;
        List.Clear();
        ShowChoice();
    }

    private void ShowChoice() => Caption.Text = Choices.Count > 0 ? RichText.Literal(Choices[Value]) : "";

    private int Allowed(int index) => Math.Max(0, Math.Min(index, Choices.Count - 1));
}
