/*
 * Works through two queues, one of guests and one of the current guest's motions. OnCreate fills
 * the first, and LoadChar takes a guest, queues its motions and makes its figure. From then on
 * each Completed event of the figure calls NextMotion, which plays the next motion or, when none
 * is left, removes the figure and loads the next guest. The show ends when the guests run out.
 */
using static FourSeats.Game.Data.GuestItems;

namespace FourSeats.Game.Ui;

/// <summary>A viewer for artists: plays every motion of every single guest in turn, at double speed.</summary>
public sealed class CharMotionManager : Component
{
    const float PlaySpeed = 2;

    static readonly Vector3 Place = new(330, -380, -300);

    static readonly IReadOnlyList<string> CommonMotions =
    [
        "angry",
        "angry_move",
        "good",
        "happy",
        "idle",
        "move",
        "pokerface",
        "star2",
        "wait_0",
        "wait_1",
        "wait_2",
    ];

    readonly Queue<GuestItems> guests = [];
    readonly Queue<string> motions = [];
    ClipPlayer? figure;

    /// <summary>The guest on show; None after the last.</summary>
    public GuestItems Guest { get; private set; }

    protected override void OnCreate()
    {
        SetCharList();
        LoadChar();
    }

    static IEnumerable<string> MotionsOf(GuestItems guest) =>
        guest switch
        {
            C_1004 => [.. CommonMotions, "song"],
            C_1005 => [.. CommonMotions, "tip"],
            C_1006 => CommonMotions.Except(["angry_move"]),
            C_1007 => [.. CommonMotions, "timeslip"],
            C_1009 => [.. CommonMotions, "appe"],
            C_1011 => [.. CommonMotions.Except(["pokerface"]), "advent"],
            C_1012 => [.. CommonMotions, "vitamin"],
            C_1013 => [.. CommonMotions, "opera"],
            C_1014 => [.. CommonMotions, "magic", "move_magic"],
            C_2001 => [.. CommonMotions, "act"],
            C_2007 => [.. CommonMotions, "run", "tact", "take"],
            C_2009 => [.. CommonMotions, "sleep"],
            _ => CommonMotions,
        };

    void SetCharList()
    {
        foreach (var guest in Enum.GetValues<GuestItems>())
        {
            // None has to stay out, because LoadChar takes it for the end of the queue and would
            // stop there. Values from C_9000 up are skipped as well.
            if (guest is not (None or C_1003 or C_1008 or >= C_9000))
                guests.Enqueue(guest);
        }
    }

    void LoadChar()
    {
        Guest = guests.TryDequeue(out var next) ? next : None;
        if (Guest == None)
            return;
        // Must come before NextMotion() below, which on an empty queue would delete the new figure
        // and go on to the next guest.
        SetMotionName();
        var made = World.Resources.Instantiate($"Customer/{Guest}_Prefab", Object);
        made.LocalPosition = Place;
        figure = made.Require<ClipPlayer>();
        figure.Speed = PlaySpeed;
        figure.Completed += NextMotion;
        NextMotion();
    }

    void SetMotionName()
    {
        // Ordinal order mixes a guest's own motions in with the common ones: for C_2001 "act"
        // plays before "angry".
        foreach (var motion in MotionsOf(Guest).Order(StringComparer.Ordinal))
            motions.Enqueue(motion);
    }

    void NextMotion()
    {
        if (motions.TryDequeue(out var motion))
        {
            figure?.Play(motion);
            return;
        }
        DeleteChar();
        LoadChar();
    }

    void DeleteChar()
    {
        // The figure is made under this object, so clearing the children removes it, along with
        // anything else hung here.
        foreach (var child in Object.Children)
            child.Destroy();
    }
}
