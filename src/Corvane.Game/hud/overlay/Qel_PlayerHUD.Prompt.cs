namespace Corvane;

/// <remarks>The prompt that names the key which uses the thing in reach.</remarks>
public sealed partial class Qel_PlayerHUD
{
    /// <summary>The same prompt is written again this often, since its key may have been rebound.</summary>
    private const float PromptSeconds = 0.5f;

    private static readonly Phrase Press = new("press", "appuyez sur", "premi", "drücke", "presiona", "pressione");

    public required Entity interactionRoot;
    public required Label interactionText;

    private string txtid = "";

    public override void DisplayInteraction(bool display, string txt)
    {
        interactionRoot.Active = display && !main.isSpectatingnow;
        if (interactionRoot.Active && txt != txtid)
        {
            txtid = txt;
            Run(delayupdateTXT());
            interactionText.Text = Device.IsPhone ? txt : $"{Press.For(Device)} [{KeyBinding.Use.In(Preferences)}]\n{txt}";
        }
    }

    private IEnumerator<Wait> delayupdateTXT()
    {
        yield return Wait.Seconds(PromptSeconds);
        txtid = "";
    }
}
