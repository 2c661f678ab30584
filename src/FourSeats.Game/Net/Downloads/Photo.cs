namespace FourSeats.Game.Net;

/// <summary>Downloads a picture into a sprite, with a spinner over the sprite meanwhile.</summary>
public sealed class Photo : Component
{
    const string SpinnerTemplate = "Prefabs/Indicate/PictureIndicate";

    // Empty while no download runs.
    string m_ImgUrl = "";
    HttpExchange? download;
    SceneObject? m_Loading;

    /// <summary>Starts the download in place of any other. A failure leaves the sprite as it is.</summary>
    /// <returns>True unless the address is empty while a download runs, which then goes on.</returns>
    public bool SetInfoFromUrl(string url, Sprite target)
    {
        if (url == m_ImgUrl)
            return true;
        if (url == "")
            return false;

        Stop();
        m_ImgUrl = url;
        m_Loading = World.Resources.Instantiate(SpinnerTemplate, target.Object);
        m_Loading.LocalPosition = -Vector3.UnitZ;
        download = HttpExchange.Start(
            new HttpCall(url),
            this,
            reply =>
            {
                if (
                    reply.Succeeded
                    && Picture.FromImage(reply.Data.Span, target.LocalBounds.Size) is { } picture
                )
                    target.Picture = picture;
                Stop();
            }
        );
        return true;
    }

    protected override void OnDestroy() => Stop();

    void Stop()
    {
        download?.Dispose();
        m_Loading?.Destroy();
        m_ImgUrl = "";
    }
}
