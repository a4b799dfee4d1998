/*
 * Turns categories of options into rows of controls. resetoptions clears both lists, then adds a
 * heading for a category and a row for each option in it. AddRow picks the template by the
 * option's type, names the row and lets the option's start hook fill the control. From then on a
 * change goes from the control straight to the option's change hook, and the pointer entering a
 * row leads to Hover.
 */
namespace Corvane.UI;

/// <summary>A screen that builds one row for each of its option items.</summary>
public abstract class OptionList : Component
{
    protected const float OpeningDelay = 0.1f;

    public required OptionsCategory[] categories;
    public required Entity categoryGo;
    public required Template categoryTemplate;
    public required Entity optionsListGo;
    public required Template optionSlider;
    public required Template optionDropdown;
    public required Template optionToggle;

    /// <summary>Explains the row under the pointer.</summary>
    public Label? hoverInfo;

    public required Entity canvasoptions;

    /// <summary>Builds every row anew, which also applies what is stored.</summary>
    public void resetoptions()
    {
        optionsListGo.ClearRows();
        categoryGo.ClearRows();
        foreach (var (cat, category) in categories.Index())
        {
            // The category's button serves as a heading, so it is made impossible to press.
            categoryGo.AddChild(categoryTemplate).Get<Button>()?.Interactable = false;
            foreach (var (id, option) in category.options.Index())
            {
                // An option of an unknown type gives no row and therefore no trigger. The loop
                // variables are new in each pass, so a callback keeps its own cat and id.
                AddRow(option)?.Add(new PointerTrigger()).Entered += _ => Hover(cat, id);
            }
        }
    }

    public void Hover(int cat, int id)
    {
        // Positions that lead to no option leave the text as it was.
        if (categories.At(cat)?.options.At(id) is { } option)
        {
            hoverInfo?.Text = option.GetHoverText();
        }
    }

    /// <remarks>The change handler comes after the start hook, so that filling a control does not count as a change.</remarks>
    private Entity? AddRow(Qel_OptionBase option) => option.GetOptionType() switch
    {
        OptionType.Slider => AddRow<Slider>(option, optionSlider, (label, slider) =>
        {
            option.OnSliderStart(label, slider);
            slider.Changed += value => option.OnSliderChange(label, value);
        }),
        OptionType.Dropdown => AddRow<Dropdown>(option, optionDropdown, (label, dropdown) =>
        {
            option.OnDropdownStart(label, dropdown);
            dropdown.Changed += value => option.OnDropdowChange(label, value);
        }),
        OptionType.Toggle => AddRow<Toggle>(option, optionToggle, (label, toggle) =>
        {
            option.OnToggleStart(label, toggle);
            toggle.Changed += value => option.OnToggleChange(label, value);
        }),
        _ => null,
    };

    private Entity AddRow<T>(Qel_OptionBase option, Template template, Action<Label, T> wire)
        where T : Control
    {
        var row = optionsListGo.AddChild(template);
        // Switched-off children are searched too, so a template may start with its label or
        // control hidden. Both must exist, because they are used without a null check.
        var label = row.GetInChildren<Label>(includeSwitchedOff: true)!;
        row.Name = label.Text = option.GetDisplayName();
        wire(label, row.GetInChildren<T>(includeSwitchedOff: true)!);
        return row;
    }
}
