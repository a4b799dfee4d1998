namespace Corvane;

/// <summary>A mark at the crosshair that confirms a hit, and fades over twenty frames.</summary>
/// <param name="Holder">Shown while the mark fades.</param>
/// <param name="Source">Holds the sound of a hit, if there is one.</param>
public sealed record HitMarker(Image Image, Entity Holder, SoundSource Source)
{
    private const int FadeFrames = 20;

    private int _framesLeft;

    public void Show(bool withSound)
    {
        if (withSound)
        {
            Source.Play();
        }

        _framesLeft = FadeFrames;
        Image.Color = Image.Color.WithAlpha(1);
    }

    public void Fade()
    {
        Holder.Active = _framesLeft > 0;
        _framesLeft = Math.Max(0, _framesLeft - 1);
        Image.Color = Image.Color.WithAlpha((float)_framesLeft / FadeFrames);
    }

    public void Hide()
    {
        _framesLeft = 0;
        Fade();
    }
}
