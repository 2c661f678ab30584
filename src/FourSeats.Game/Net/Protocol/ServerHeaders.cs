/*
 * Holds the header pairs for HTTP posts and has two builders that combine them. Command wraps a
 * game command for SendQueue, while Account puts m_NoticeUrl before a path and serves
 * VirtualServer's session and sign-in posts. The push registration takes single pairs from here
 * and builds its own call.
 */
namespace FourSeats.Game.Net;

/// <summary>The headers by which the servers know this client.</summary>
static class ServerHeaders
{
    public static readonly (string, string) Json = ("Content-type", "application/json;charset=utf-8");
    public static readonly (string, string) Form = (
        "Content-type",
        "application/x-www-form-urlencoded;charset=utf-8"
    );
    public static readonly (string, string) Version = ("gameversion", GameSetting.VERSION.Digits());
    public static readonly (string, string) GameService = ("requestservice", "game");
    public static readonly (string, string) NoticeService = ("requestservice", "notice");

    /// <summary>
    /// Read afresh for each call, whereas Version is fixed once the class is initialised.
    /// </summary>
    public static (string, string) Platform => ("gameplatform", Config.Instance.PLATFORM.Digits());

    public static (string, string) Country => ("country", Extern.m_CountryCode);

    public static HttpCall Command(string url, string body) =>
        new(url, ("Server-Level", "False"), Json, Platform, Version, Country, GameService) { Body = body };

    /// <summary>A post to the account server.</summary>
    public static HttpCall Account(string path, (string, string) contentType, string body) =>
        new(Network.Instance.m_NoticeUrl + path, contentType, Platform, Version, Country, NoticeService)
        {
            Body = body,
        };
}
