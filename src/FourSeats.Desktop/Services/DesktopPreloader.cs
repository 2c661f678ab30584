namespace FourSeats.Desktop;

/// <summary>Hands what the game announces to the renderer and the sound device.</summary>
sealed class DesktopPreloader(Renderer renderer, DesktopAudio? audio) : Preloader
{
    public override void Prepare(Picture picture) => renderer.Expect(picture);

    public override void Prepare(AudioClip clip) => audio?.Load(clip);
}
