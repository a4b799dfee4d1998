namespace Corvane;

/// <summary>Makes an on-screen control work a named button or axis of the virtual input.</summary>
public sealed class ButtonHandler : Component
{
    private const float PressedScale = 1.5f;

    public required string Name;

    /// <summary>The control selects a weapon slot, whose number follows the name.</summary>
    public bool weaponbool;
    public int weaponint;

    private string ButtonName => weaponbool ? Name + weaponint : Name;

    public void SetDownState()
    {
        if (Device.IsPhone)
        {
            Input.Virtual.Press(ButtonName);
        }

        Entity.LocalScale = new Vector3(PressedScale);
    }

    public void SetUpState()
    {
        if (Device.IsPhone)
        {
            Input.Virtual.Release(ButtonName);
        }

        Entity.LocalScale = Vector3.One;
    }

    public void SetAxisNeutralState() => Input.Virtual.SetAxis(Name, 0);

    protected override void OnEnabled()
    {
        SetUpState();
        SetAxisNeutralState();
    }

    protected override void OnDisabled() => SetUpState();
}
