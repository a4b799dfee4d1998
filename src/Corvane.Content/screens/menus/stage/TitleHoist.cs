namespace Corvane.Content;

/// <summary>Lifts the title out of sight while a window stands in front of it.</summary>
internal sealed class TitleHoist(Qel_MenuManager menu) : Component
{
    private const float Height = 5;
    private const float Quickness = 9;

    protected override void OnFrame()
    {
        var isClear = menu.currentScreen is MenuScreens.Login or MenuScreens.Main or MenuScreens.Region or MenuScreens.Exit
            or MenuScreens.Singleplayer or MenuScreens.Coop;
        Entity.LocalPosition = Vector3.Blend(Entity.LocalPosition, Vector3.Up * (isClear ? 0 : Height), Time.Delta * Quickness);
    }
}
