namespace FourSeats.Game.Ui;

/// <summary>Turns the player's drags and flings into whole degrees of the wheel. It does not snap to a stage.</summary>
/// <param name="start">How far the wheel is turned to begin with.</param>
/// <param name="maxAngle">How far it can turn.</param>
/// <param name="turn">Moves the wheel; negative degrees bring later stages to the front.</param>
sealed class WheelSpin(int start, int maxAngle, Action<int> turn)
{
    const int DeadZone = 5;
    const int DragStep = 2;
    const int PowerPerUnit = 15;
    const int MaxPower = 150;
    const int Friction = 30;

    PointerTrail m_MoveList;
    float? pressedX;
    int m_Power;
    bool m_bLeftSpin;

    public int m_ScrollAngle { get; private set; } = start;

    bool CanTurn => m_bLeftSpin ? m_ScrollAngle < maxAngle : m_ScrollAngle > 0;

    public void StopRotation() => m_Power = 0;

    /// <summary>Forgets a drag whose end went to something else.</summary>
    public void LetGo() => (pressedX, m_MoveList) = (null, default);

    public void ScrollCircle(Input input)
    {
        if (input.Pressed)
        {
            StopRotation();
            pressedX = input.Position.X;
        }
        if (input.Released)
            MouseUp();
        else if (input.Held && pressedX is { } from)
            Drag(from, input.Position.X);
    }

    /// <summary>Runs one step of the fling, which loses the degrees that it turns.</summary>
    public void RotationStage()
    {
        var step = m_Power / Friction;
        if (step == 0 || !CanTurn)
            return;
        Turn(step);
        m_Power -= step;
    }

    /// <summary>The wheel goes on turning for as long as the pointer is held to one side of its press.</summary>
    void Drag(float from, float to)
    {
        m_MoveList.Add(to);
        var distance = (int)(to - from);
        if (Math.Abs(distance) > DeadZone)
            DircetRotation(left: distance < 0);
    }

    void DircetRotation(bool left)
    {
        m_bLeftSpin = left;
        if (CanTurn)
            Turn(DragStep);
    }

    void MouseUp()
    {
        var step = m_MoveList.LastStep ?? 0;
        (m_Power, m_bLeftSpin) = (Math.Min(MaxPower, PowerPerUnit * (int)MathF.Abs(step)), step < 0);
        LetGo();
    }

    void Turn(int step)
    {
        var degrees = m_bLeftSpin ? -step : step;
        m_ScrollAngle -= degrees;
        turn(degrees);
    }
}
