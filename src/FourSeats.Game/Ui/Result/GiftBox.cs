/*
 * Leads the box one way through its clips: the looping wait, the opening that a click starts, then
 * the reward with its amount. The Completed event drives the later steps, and curBoxMotion tells
 * EndBoxMotion which clip has just ended. After the reward the box hides itself and calls gone,
 * with which ResultPopup brings back the buttons it hid.
 */
namespace FourSeats.Game.Ui;

/// <summary>The result's box, which opens on a click and shows a gift that has been paid already.</summary>
sealed class GiftBox(StageGift gift, Action gone) : Component
{
    BOX_MOTION curBoxMotion;

    enum BOX_MOTION
    {
        NONE,
        WAIT,
        OPEN,
        REWARD,
    }

    ClipPlayer Box => Object.Require<ClipPlayer>();

    Label Caption => Object.Require<Label>();

    protected override void OnCreate()
    {
        Object.Active = true;
        Object.Require<Button>().Clicked += ClickGiftBox;
        Caption.Text = Extern.GetMsg("RESULT_GIFT");
        Box.Completed += EndBoxMotion;
        Box.SetSkin(GameExtern.Instance.IsMasterMode ? "master" : "nomal");
        Box.Play("0_wait", loop: true);
        curBoxMotion = BOX_MOTION.WAIT;
    }

    void ClickGiftBox()
    {
        // Takes no further press, as a second one would start the opening clip over.
        Object.Require<Collider>().Enabled = false;
        Sound.Play(SND.GIFT_GET_SND);
        Caption.Text = "";
        Box.Play($"1_{gift.EventName}");
        curBoxMotion = BOX_MOTION.OPEN;
    }

    void EndBoxMotion()
    {
        if (curBoxMotion == BOX_MOTION.OPEN)
        {
            Caption.Text = $"+{Extern.GetByTheThousands(gift.Amount)}";
            Box.Play($"2_{gift.EventName}");
            curBoxMotion = BOX_MOTION.REWARD;
        }
        else if (curBoxMotion == BOX_MOTION.REWARD)
        {
            Object.Active = false;
            gone();
        }
    }
}
