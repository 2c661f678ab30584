namespace FourSeats.Desktop;

/// <summary>Hands what the game announces to the renderer and the sound device.</summary>
sealed class DesktopPreloader(Renderer renderer, DesktopAudio? audio) : Preloader
{
    public override void Prepare(Picture picture, float scale = 1) => renderer.Expect(picture, scale);

    public override void PrepareShownAt(Picture picture, float share) =>
        renderer.Expect(picture, share, passing: false);

    public override void Prepare(Glyph glyph) => renderer.Expect(glyph);

    public override void Prepare(AudioClip clip) => audio?.Prepare(clip);

    public override void Finish()
    {
        // Rasterising on every core and then tidying the heaps may keep the sound's thread waiting.
        audio?.Brace();
        renderer.FinishPreparing();
        audio?.FinishLoading();
        Heaps.Tidy();
    }
}
