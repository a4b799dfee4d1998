namespace Corvane.Content;

/// <summary>One key cap for each action; a click on it waits for the new key.</summary>
internal static class KeysPage
{
    /// <param name="screen">What the prompt for a key covers.</param>
    public static void Build(Widget page, Widget screen)
    {
        var grid = page.Grid(2, 10).Padded(new Insets(0, 10));
        var prompt = screen.Veil("Key prompt").Hidden();
        var keys = grid.Entity.Add(new inputmanagerkeyboard
        {
            labels = [],
            KeyObj = prompt.Entity,
            countDown = prompt.Window(SettingsWords.PressKey, 500).Shout("", Theme.Huge).Coloured(Theme.Gold),
        });
        foreach (var (binding, name) in SettingsWords.Actions)
        {
            var cap = grid.Labelled(name).Tall(68).Button("", () => keys.SetChangeKey(binding)).Wide(190)
                .Named(binding.PreferenceKey);
            keys.labels[binding] = cap.Caption!;
        }
    }
}
