/*
 * The label's number is kept in shown, while the roller holds the number being counted to. Refresh
 * and Add start a roll, and the owner must call Step each frame to move it and update the label.
 * Show changes only the label, so a later Add still counts from the roller's end unless Settle is
 * called too.
 */
namespace FourSeats.Game.Ui;

/// <summary>One currency's number and icon.</summary>
sealed class MoneyCounter
{
    const float RollSeconds = 0.5f;
    const string Resting = "0_wait";
    const string Touched = "2_touch";

    readonly NumberRollingAni roller = new();
    readonly Label label;
    readonly ClipPlayer icon;
    int shown;

    public MoneyCounter(Label label, ClipPlayer icon, int amount)
    {
        (this.label, this.icon) = (label, icon);
        icon.Play(Resting, loop: true);
        Show(amount);
        Settle(amount);
    }

    public void Show(int amount) => (shown, label.Text) = (amount, Extern.GetByTheThousands(amount));

    /// <summary>Stops the roll; the next one starts from an amount.</summary>
    public void Settle(int amount) => roller.Init(amount);

    public void Animate(string clip)
    {
        icon.Play(clip);
        icon.Queue(Resting, loop: true);
    }

    public void Refresh(int amount, bool animated)
    {
        var changed = amount != shown;
        // SetStart does nothing when both numbers are equal, so an older roll has to be stopped
        // here first.
        Settle(amount);
        if (animated)
            roller.SetStart(shown, amount, null, RollSeconds);
        else
            Show(amount);
        if (changed)
            Animate(Touched);
    }

    /// <summary>Finishes the running roll and counts on from its end.</summary>
    public void Add(int amount)
    {
        // Gains add up even in mid-roll: at 130 on the way from 100 to 200, adding 50 shows 200
        // and rolls to 250.
        Show(roller.SetEnd());
        Refresh(shown + amount, animated: true);
    }

    public void Step()
    {
        if (!roller.isUpdate)
            return;
        roller.Step();
        // The text is rebuilt only when the whole number changes, as a roll passes through
        // fractions.
        if ((int)roller.curNumber != shown)
            Show((int)roller.curNumber);
    }
}
