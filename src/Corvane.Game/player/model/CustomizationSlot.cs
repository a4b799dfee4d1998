namespace Corvane;

/// <summary>One option of a slot, such as a hat.</summary>
public sealed record PlayerModelCustomization(
    Phrase name, params Qel_PlayerModelCustomizationBehaviour[] customizationBehaviours);

/// <summary>One thing about an animal that the player can choose, such as its headwear.</summary>
/// <param name="uiPosition">Where on the animal the loadout screen puts this slot's menu.</param>
public sealed record CustomizationSlot(Phrase name, Entity uiPosition, params PlayerModelCustomization[] customizations)
{
    public void Choose(int chosen, Qel_PlayerBehaviour? pb, Qel_ThirdPersonPlayerModel model)
    {
        foreach (var (index, option) in customizations.Index())
        {
            foreach (var behaviour in option.customizationBehaviours)
            {
                if (index == chosen)
                {
                    behaviour.Selected(pb, model);
                }
                else
                {
                    behaviour.Unselected(pb, model);
                }
            }
        }
    }
}
