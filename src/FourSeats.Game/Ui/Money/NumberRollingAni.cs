namespace FourSeats.Game.Ui;

/// <summary>A number that counts to another over some time. Its owner steps it and shows it.</summary>
public sealed class NumberRollingAni
{
    float changeTime;
    Action? CallBackFunc;

    /// <summary>A roll is running.</summary>
    public bool isUpdate { get; private set; }

    public int startNumber { get; private set; }

    public int endNumber { get; private set; }

    public double curNumber { get; private set; }

    public void Init(int number) => (isUpdate, startNumber, endNumber) = (false, number, number);

    /// <summary>Starts a roll, unless there is nothing to count.</summary>
    public void SetStart(int start, int end, Action? done, float seconds)
    {
        if (start == end)
            return;
        (startNumber, endNumber, curNumber, CallBackFunc, changeTime) = (start, end, start, done, seconds);
        Start();
    }

    public void Start() => isUpdate = true;

    /// <summary>Jumps to the end of the roll and returns it.</summary>
    public int SetEnd()
    {
        (isUpdate, curNumber) = (false, endNumber);
        CallBackFunc?.Invoke();
        return endNumber;
    }

    public void Step()
    {
        var change = endNumber - startNumber;
        curNumber += World.DeltaTime * change / changeTime;
        if (change > 0 ? curNumber >= endNumber : curNumber <= endNumber)
            SetEnd();
    }
}
