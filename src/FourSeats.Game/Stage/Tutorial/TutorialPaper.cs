namespace FourSeats.Game.Stage;

/// <summary>
/// The paper of the chef's balloon, cut to what she says. The template draws the widest paper for the most words;
/// the paper shrinks around fewer words, and may be cut narrower and taller, or wider and lower, to find room between
/// the guests and the stations. The edge with the tail and the top stay where they are, so the tail still points at
/// the chef, and the prompt keeps to the lower corner away from the tail.
/// </summary>
sealed class TutorialPaper
{
    /// <summary>The paper keeps the tail on its straight edge, clear of the rounded corners.</summary>
    const float ShortestPaper = 160;

    /// <summary>The widths of the words that the paper tries, as shares of the template's.</summary>
    static readonly float[] Widths = [1, 0.75f, 1.25f, 1.5f];

    /// <summary>Words are not set smaller than this to fit a cut, so that they stay easy to read.</summary>
    const float SmallestReadable = 34;

    readonly Sprite paper;
    readonly Label words;
    readonly SceneObject prompt;
    readonly (Vector2 Size, Vector3 At) paperHome;
    readonly (Vector2 Size, Vector3 At) wordsHome;
    readonly Vector3 promptHome;
    readonly bool onRight;

    /// <summary>The width and the height of the words in each cut that the paper may take.</summary>
    public IReadOnlyList<Vector2> Cuts { get; }

    public TutorialPaper(SceneObject balloon, string text, bool onRight)
    {
        (paper, words, prompt, this.onRight) = (
            balloon.Require<Sprite>("Paper"),
            balloon.Require<Label>("Ment"),
            balloon.Require("Prompt"),
            onRight
        );
        (paperHome, wordsHome, promptHome) = (
            (paper.Size, paper.Object.LocalPosition),
            (words.Size, words.Object.LocalPosition),
            prompt.LocalPosition
        );
        words.Text = text;
        // The prompt needs the width from the start of its words to the paper's edge, and a margin before them.
        var margin = (paper.Size.X - words.Size.X) / 2;
        var promptWidth = prompt.Active
            ? prompt
                .AllInTree<Label>()
                .Max(label => paper.Bounds.Max.X - label.Bounds.Max.X + label.PrintedSize.X - margin)
            : 0;
        var lowest = wordsHome.Size.Y - (paperHome.Size.Y - ShortestPaper);
        List<Vector2> cuts = [];
        foreach (var share in Widths)
        {
            words.Size = wordsHome.Size with { X = wordsHome.Size.X * share };
            if (share != 1 && words.PrintedFontSize < Math.Min(SmallestReadable, words.FontSize))
                continue;
            var cut = new Vector2(
                Math.Min(words.Size.X, Math.Max(words.PrintedSize.X, promptWidth)),
                Math.Clamp(words.PrintedSize.Y, lowest, words.Size.Y)
            );
            if (!cuts.Contains(cut))
                cuts.Add(cut);
        }
        Cuts = cuts;
        Cut(0);
    }

    /// <summary>Where the paper of a cut lies in the balloon.</summary>
    public Rect Area(int cut)
    {
        var (size, at) = Shape(Cuts[cut]);
        return Rect.Around(at.XY(), size);
    }

    /// <summary>Cuts the paper to one of its cuts, and sets the words and the prompt on it.</summary>
    public void Cut(int cut)
    {
        var (size, at) = Shape(Cuts[cut]);
        (paper.Size, paper.Object.LocalPosition) = (size, at);
        var shrunk = wordsHome.Size - Cuts[cut];
        // One unit more than the words take, so that they break into the same lines as they did to be measured.
        words.Size = Cuts[cut] + Vector2.One;
        words.Object.LocalPosition = wordsHome.At + new Vector3(shrunk * ToTail / 2, 0);
        prompt.LocalPosition = promptHome + new Vector3(onRight ? 0 : -shrunk.X, shrunk.Y, 0);
    }

    /// <summary>Where the middle of the paper goes as it shrinks: toward the tail, and up, as the top stays.</summary>
    Vector2 ToTail => new(onRight ? 1 : -1, 1);

    (Vector2 Size, Vector3 At) Shape(Vector2 cut)
    {
        var shrunk = wordsHome.Size - cut;
        return (paperHome.Size - shrunk, paperHome.At + new Vector3(shrunk * ToTail / 2, 0));
    }
}
