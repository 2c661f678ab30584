namespace FourSeats.Game.Ui;

/// <summary>
/// One of the places that run round the wheel and carry its stage buttons. An angle of 0 is the far side,
/// 90 the left end and 180 the front.
/// </summary>
sealed class CircleSlot
{
    public const int ANGLE_GAP = 30;
    public const int Front = 180;

    const int FullTurn = 360;
    const double RADIUS_X = 715;
    const double RADIUS_Y = 370;
    const float Depth = -350;

    /// <summary>The share of its size that a button loses between the front and the far side.</summary>
    const float Shrinkage = 0.7f;

    static readonly Vector3 ChildPlace = new(0, 20, 0);

    readonly SceneObject m_Obj;
    readonly Func<int, NormalStageObj?> buttonAt;
    NormalStageObj? m_Child;
    int m_Angle;

    public CircleSlot(int index, SceneObject wheel, Func<int, NormalStageObj?> buttonAt)
    {
        this.buttonAt = buttonAt;
        m_Obj = wheel.World.Resources.Instantiate("Prefabs/CircleStage/CircleSlot", wheel);
        m_Obj.Name = $"CircelSlot_{index}";
        m_Angle = index * ANGLE_GAP;
        if (m_Angle != 0)
            AddChild();
        Place();
    }

    /// <summary>Turns by some degrees. Near the far side a slot drops its button, and takes up another beyond it.</summary>
    public void Rotation(int degrees)
    {
        m_Angle += degrees;
        if (degrees < 0 ? m_Angle < ANGLE_GAP : m_Angle >= FullTurn - ANGLE_GAP)
            RemoveChild();
        m_Angle = (m_Angle + FullTurn) % FullTurn;
        if (m_Angle is > ANGLE_GAP and < FullTurn - ANGLE_GAP)
            AddChild();
        Place();
    }

    void AddChild()
    {
        if (m_Child is not null || buttonAt(m_Angle) is not { } button)
            return;
        m_Child = button;
        button.Object.SetParent(m_Obj);
        (button.Object.LocalPosition, button.Object.Active) = (ChildPlace, true);
    }

    void RemoveChild()
    {
        m_Child?.Object.Active = false;
        m_Child?.Object.SetParent(null);
        m_Child = null;
    }

    void Place()
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(m_Angle + 90));
        var size = m_Child is null ? 0 : 1 - Shrinkage * (float)(sin + 1) / 2;
        m_Obj.LocalPosition = new((float)(RADIUS_X * cos), (float)(RADIUS_Y * sin), Depth);
        m_Obj.LocalScale = new(size, size, 1);
        m_Child?.Shrink(size);
    }
}
