namespace FourSeats.Game.Service;

/// <summary>Makes a plate that was just set down wobble and settle, at the turn that its place gave it.</summary>
public sealed class ShakeBowl : Component
{
    const float FirstSwing = 3;
    const float SwingSeconds = 0.1f;
    const int Swings = 3;

    float resting;

    protected override void OnStart()
    {
        resting = Object.Rotation;
        Shake(FirstSwing, Swings);
    }

    void Shake(float degrees, int swingsLeft)
    {
        if (swingsLeft == 0)
        {
            Object.Rotation = resting;
            return;
        }
        Object.Rotation = resting - degrees;
        Object.RotateTo(resting + degrees, SwingSeconds).Then(() => Shake(degrees / 2, swingsLeft - 1));
    }
}
