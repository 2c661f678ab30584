namespace FourSeats.Game.Ui;

/// <summary>How a share ended.</summary>
public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}

/// <summary>Something to pass on to a friend.</summary>
/// <param name="File">The path of a picture to send along, if any.</param>
public sealed record ShareItem(string Title, string Text, string Link, string? File = null);

/// <summary>Lets the player pass something on to another program.</summary>
public interface IShareSheet
{
    void Share(ShareItem item, Action<ShareResult> done);
}

/// <summary>Shares by copying the text, for the player to paste wherever they like.</summary>
sealed class ClipboardShareSheet : IShareSheet
{
    public void Share(ShareItem item, Action<ShareResult> done)
    {
        string?[] lines = [item.Title, item.Text.TrimEnd(), item.Link, item.File];
        var copied = UtilityEx.ClipboardCopy(
            string.Join('\n', lines.Where(line => !string.IsNullOrEmpty(line)))
        );
        done(copied ? ShareResult.Shared : ShareResult.NotShared);
    }
}
