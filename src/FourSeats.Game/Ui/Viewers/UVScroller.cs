/*
 * Moves the sprite's scroll from the start values to the end values over the duration. Play
 * rewinds and starts Run, which waits, calls Show once a step and, when looping, calls Play again.
 * Reset stops any run and shows the start.
 */
namespace FourSeats.Game.Ui;

/// <summary>Slides the picture of its object's sprite through the sprite's box, once or for ever.</summary>
public sealed class UVScroller : Component
{
    /// <summary>The value of <see cref="elapsed_time"/> after a run.</summary>
    public const float Ended = -1;

    Sprite? sprite;

    public float duration { get; set; } = 2;

    public float start_value_u { get; set; }

    public float end_value_u { get; set; } = 1;

    public float start_value_v { get; set; }

    public float end_value_v { get; set; } = 1;

    public float start_delay { get; set; }

    public float end_delay { get; set; }

    public bool is_loop { get; set; }

    public float elapsed_time { get; private set; }

    public void Play()
    {
        Reset();
        StartRoutine(Run());
    }

    public void Reset()
    {
        StopRoutines();
        Show(0);
    }

    protected override void OnCreate() => sprite = Object.Get<Sprite>();

    IEnumerable<Wait> Run()
    {
        yield return Wait.Seconds(start_delay);
        while (elapsed_time <= duration)
        {
            // With a duration of 2 and steps of 0.5, the last pass begins at 2 and shows 2.5,
            // which ends the loop.
            Show(elapsed_time + World.DeltaTime);
            yield return Wait.NextStep;
        }
        elapsed_time = Ended;
        if (!is_loop)
            yield break;
        yield return Wait.Seconds(end_delay);
        Play();
    }

    void Show(float time)
    {
        elapsed_time = time;
        // Without a duration there is nothing to divide by: time 0 gives the start, and any later
        // time the end.
        var share = duration > 0 ? time / duration : Math.Sign(time);
        sprite?.Scroll = Vector2.Lerp(
            new(start_value_u, start_value_v),
            new(end_value_u, end_value_v),
            share
        );
    }
}
