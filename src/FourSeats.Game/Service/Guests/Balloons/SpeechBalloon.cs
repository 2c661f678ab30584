namespace FourSeats.Game.Service;

/// <summary>Shows one of a guest's lines for a second.</summary>
sealed class SpeechBalloon : Balloon
{
    const float ReadingSeconds = 1;

    public static SpeechBalloon Say(GuestMentStruct lines, int seat, Action said)
    {
        var balloon = Hang("Prefabs/UI/Ment_UI", seat).Add<SpeechBalloon>();
        var look = lines.Balloon == MentType.Wrong ? MentType.Alert : lines.Balloon;
        balloon.Object.Require<Sprite>("MentBg").SetSprite($"balloon_{(int)look}");
        balloon.Object.Require<Label>().Text = lines.Ment;
        balloon.PopUp(() => balloon.After(ReadingSeconds, () => balloon.Shrink(said)));
        return balloon;
    }
}
