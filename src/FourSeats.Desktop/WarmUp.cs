namespace FourSeats.Desktop;

/// <summary>What the first frame will need, done on other cores while the window opens.</summary>
static class WarmUp
{
    /// <summary>Nobody waits for this. Whatever fails here fails again, and is reported, where it is really needed.</summary>
    public static void Start(Pack common)
    {
        Task.Run(() => common.Layout);
        Task.Run(() => common.Drawings);
        Task.Run(() => Typeface.Installed);
        Task.Run(RunTheRasteriser);
    }

    /// <summary>Its first picture takes a hundred times as long as any other.</summary>
    static void RunTheRasteriser()
    {
        const string Sample = """
            <svg xmlns="http://www.w3.org/2000/svg">
              <linearGradient id="paint"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
              <path id="shape" d="M0 0h4q2 2 0 4z" fill="url(#paint)" stroke="#000"/>
              <g transform="scale(2)" opacity=".5"><use href="#shape"/><circle r="2"/><rect width="2" height="2"/></g>
            </svg>
            """;
        var drawing = new Drawing(nameof(Sample), Sample, Rect.Around(Vector2.Zero, new(8)), null, []);
        Rasteriser.Draw(new(drawing, []), new(8, 8)).Dispose();
    }
}
