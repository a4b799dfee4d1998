/*
 * Builds an options window as a scrolling grid of two columns and fills a Qel_OptionsMenu with its
 * controls. Switch, List and Range each add a labelled control to the grid and return it, so the
 * order of their calls, down through the initialiser, is the order on the screen. The component is
 * added to the window's own entity and returned.
 */
namespace Corvane.Content;

/// <summary>The layout of the options panel with fixed controls, for a scene that prefers it to the built rows.</summary>
public static class FixedOptionsPanel
{
    public static Qel_OptionsMenu Build(Widget canvas)
    {
        var window = canvas.Window(SettingsWords.Options, 1120);
        var grid = window.ScrollList().Tall(540).Content.Grid(2, 6);
        Toggle Switch(string name) => grid.Labelled(name).Toggle().Named($"{name} switch");
        // With no choices given the list starts empty, as Resolution does. Elsewhere the order of
        // the names matters, since a dropdown's value is a position among them.
        Dropdown List(string name, params string[] choices)
        {
            var list = grid.Labelled(name).Dropdown();
            list.Choices = choices;
            return list;
        }

        Slider Range(string name, float min, float max)
        {
            var slider = grid.Labelled(name).Slider().Named($"{name} slider");
            slider.SetRange(min, max);
            return slider;
        }

        // A list that shows what plays before anything is loaded.
        static Dropdown Showing(Dropdown list, int choice)
        {
            // The choices must already be filled in, since the value is an index into them: for
            // Speakers, 1 shows Stereo.
            list.Value = choice;
            return list;
        }

        List("Voice Chat Microphone", "None");
        // Made before the menu because two of its properties need it: the slider itself, and the
        // label found under the slider's parent. That search includes entities that are switched
        // off, and it counts on finding a label there.
        var fieldOfView = Range("Field of View", 60, 120);
        return window.Entity.Add(new Qel_OptionsMenu
        {
            gameplayFieldOfView = fieldOfView,
            gameplayFieldOfViewText = fieldOfView.Entity.Parent!.GetInChildren<Label>(includeSwitchedOff: true)!,
            fullscreen = Switch("Fullscreen"),
            resolution = List("Resolution"),
            anisotropicFiltering = List("Anisotropic Filtering", "Disable", "Enable", "Force Enable"),
            textureQuality = List("Texture Quality", "Very High", "High", "Medium", "Low"),
            vSync = Switch("Vertical Sync"),
            shadows = List("Shadows", "Disable", "Hard", "Soft"),
            shadowQuality = List("Shadow Resolution", "Low", "Medium", "High", "Very High"),
            shadowDistance = Range("Shadow Distance", 0, 150),
            shadowProjectionMode = List("Shadow Projection", "Close", "Stable"),
            shadowmaskMode = List("Shadow Mask", "Always", "Distant"),
            shadowCascades = List("Shadow Cascades", "None", "Two", "Four"),
            lodBias = Range("LOD Bias", 0.5f, 2),
            realtimeReflectionProbes = Switch("Reflections"),
            softParticles = Switch("Soft Particles"),
            masterVolume = Range("Volume", 0, 100),
            audioMode = Showing(List("Speakers", "Mono", "Stereo", "Quad", "Surround", "5.1", "7.1", "Matrix"), 1),
            voiceChatMode = List("Voice Chat Mode", "Push To Talk", "Detection", "Disabled"),
            controlsHipSensitivity = Range("Hip Sensitivity", 0, 10),
            controlsAimSensitivity = Range("Aim Sensitivity", 0, 10),
            controlsScopeSensitivity = Range("Scope Sensitivity", 0, 10),
            controlsAimingToggle = Switch("Aiming Toggle"),
            controlsCrouchToggle = Switch("Crouch Toggle"),
        });
    }
}
