/*
 * Defines the options for the picture. Their values go to Host.Graphics, except that the field of
 * view goes to the game settings and the cameras. The base classes read, limit and store them. A
 * dropdown here passes on the position of the choice as a number, so reordering the choices
 * changes the meaning of both the setting and a position already stored.
 */
namespace Corvane.UI;

/// <summary>
/// Has no key, so it starts at 60 whenever the rows are built, and Apply then puts 60 into baseFov
/// as well.
/// </summary>
public sealed class Qel_OptionsFieldOfView() : StoredSlider(
    null, 60, (60, 120), "0°", "Field of view", "How much you actually see.")
{
    protected override void Apply(float value)
    {
        Host.Settings.baseFov = value;
        // Cameras already in the scene are set too, so a change during a match does not wait for a
        // new player. Bots are passed over.
        foreach (var player in Scene.FindAll<Qel_PlayerBehaviour>().Where(player => !player.isBot))
        {
            player.main.mainCamera.FieldOfView = value;
        }
    }
}

public sealed class Qel_OptionsLODBias() : StoredSlider(
    "lodBias", 1, (0.5f, 2), "0.0", "LOD Bias", "How far away models keep their detail.")
{
    protected override void Apply(float value) => Host.Graphics.LodBias = value;
}

/// <summary>
/// A stored distance beyond the range is cut to it: 200 becomes 150.
/// </summary>
public sealed class Qel_OptionsShadowDistance()
    : StoredSlider("shadowDistance", 50, (0, 150), "0", "Shadow Distance", "Shadow drawing distance.")
{
    protected override void Apply(float value) => Host.Graphics.ShadowDistance = value;
}

public sealed class Qel_OptionsShadowResolution() : StoredList(
    "shadowResolution", 3, ["Low", "Medium", "High", "Very High"], "Shadow Resolution",
    "The default resolution of the shadow maps.")
{
    protected override void Apply(int value) => Host.Graphics.ShadowResolution = value;
}

/// <summary>
/// The position is cast to ShadowQuality, so the texts must follow the enum's numbers.
/// </summary>
public sealed class Qel_OptionsShadows()
    : StoredList("shadows", 2, ["Disable", "Hard", "Soft"], "Shadows", "No shadows, hard shadows or soft shadows.")
{
    protected override void Apply(int value) => Host.Graphics.Shadows = (ShadowQuality)value;
}

public sealed class Qel_OptionsSoftParticles()
    : StoredToggle("softParticles", true, "Soft Particles", "Should soft blending be used for particles?")
{
    protected override void Apply(bool value) => Host.Graphics.SoftParticles = value;
}

public sealed class Qel_OptionsSoftVegetation() : StoredToggle(
    "softVegetation", true, "Soft Vegetation", "Smooth the edges of plants.")
{
    protected override void Apply(bool value) => Host.Graphics.SoftVegetation = value;
}

public sealed class Qel_OptionsTextureAnisotropicFiltering() : StoredList(
    "anisotropicFiltering", 2, ["Disable", "Enable", "Force Enable"], "Anisotropic Filtering",
    "Global anisotropic filtering mode.")
{
    protected override void Apply(int value) => Host.Graphics.AnisotropicFiltering = (AnisotropicFiltering)value;
}

/// <summary>
/// The choices run from best to worst because the value is a reduction: Very High gives 0 and Low
/// gives 3.
/// </summary>
public sealed class Qel_OptionsTextureQuality() : StoredList(
    "textureResolution", 0, ["Very High", "High", "Medium", "Low"], "Texture Quality",
    "A texture size limit applied to all textures.")
{
    protected override void Apply(int value) => Host.Graphics.TextureReduction = value;
}
