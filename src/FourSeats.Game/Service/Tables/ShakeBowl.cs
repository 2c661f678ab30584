namespace FourSeats.Game.Service;

/// <summary>Makes a plate that was just set down wobble and settle.</summary>
public sealed class ShakeBowl : Component
{
    const float FirstSwing = 3;
    const float SwingSeconds = 0.1f;
    const int Swings = 3;

    protected override void OnStart() => Shake(FirstSwing, Swings);

    void Shake(float degrees, int swingsLeft)
    {
        if (swingsLeft == 0)
            return;
        Object.Rotation = -degrees;
        Object.RotateTo(degrees, SwingSeconds).Then(() => Shake(degrees / 2, swingsLeft - 1));
    }
}
