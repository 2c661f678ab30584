namespace FourSeats.Game.Service;

/// <summary>Pops up over a guest's seat and shrinks away again.</summary>
abstract class Balloon : Component
{
    const float OpenSeconds = 0.2f;
    const float CloseSeconds = 0.1f;

    /// <summary>How much larger than it stands a balloon grows for a moment as it pops up.</summary>
    public const float PopGrowth = 1.1f;

    protected static SceneObject Hang(string template, int seat)
    {
        var world = World.Current;
        var balloon = world.Resources.Instantiate(template, world.UiRoot);
        balloon.LocalPosition = GameManager.Instance.Rules.Seating.BalloonAt(seat);
        return balloon;
    }

    protected void PopUp(Action opened)
    {
        Object.LocalScale = Vector3.Zero;
        Object.ScaleTo(Vector3.One, OpenSeconds).With(Ease.Overshoot).Then(opened);
    }

    /// <summary>The balloon is released, and the visit goes on, only once the stage is not paused.</summary>
    protected void Shrink(Action released) =>
        Object
            .ScaleTo(Vector3.Zero, CloseSeconds)
            .Then(() =>
                this.WhenUnpaused(() =>
                {
                    Object.Destroy();
                    released();
                })
            );
}
