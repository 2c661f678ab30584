namespace FourSeats.Game.Service;

/// <summary>Makes a plate that was just set down wobble and settle, about the turn that its place gave it.</summary>
public sealed class ShakeBowl : Component
{
    const float FirstSwing = 3;
    const float SwingSeconds = 0.1f;
    const int Swings = 3;

    float turn;

    protected override void OnStart()
    {
        turn = Object.Rotation;
        Shake(FirstSwing, Swings);
    }

    void Shake(float degrees, int swingsLeft)
    {
        if (swingsLeft == 0)
            return;
        Object.Rotation = turn - degrees;
        Object.RotateTo(turn + degrees, SwingSeconds).Then(() => Shake(degrees / 2, swingsLeft - 1));
    }
}
