namespace FourSeats.Game.Restaurants.Cutlet;

/// <summary>
/// One basket of the cutlet fryer. A press lifts the golden cutlet out in the hand, or the burnt one for the trash; one
/// that is not used drops back in.
/// </summary>
public sealed class MachineKyungyangFriedSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Fried = Basket(SND.GYEONGYANG_FRY_SND, lessonMakeTime: 2);

    static readonly SlotDescription Description = Fried with
    {
        HoverScale = 1.1f,
        CollisionSkin = "meat_0{level}",
        // Both halves of the frying are paced as if the cutlet going in took its part of the make time.
        Phases =
        [
            Phase.UntilClipEnds("02_start").Hurried().Playing(SND.GYEONGYANG_FRY_SND),
            // The first half plays its clip once, the second repeats its own.
            Phase.ForMakeTime("03_play_1", share: 0.5f).Hurried() with
            {
                Loops = false,
            },
            Phase.ForMakeTime("04_play_2", share: 0.5f).Hurried(),
            Phase.UntilBurnt("05_danger"),
        ],
        StretchesLoops = true,
        PacedWithout = ["02_start"],
        // In a lesson only a step about the place lets a tap take out what it made.
        Tutorial = Fried.Tutorial with
        {
            HandsOutOnStepAboutIt = false,
            // A cutlet that comes back would leave the step on something that no tap on the fryer answers.
            ComesBackWithFood = true,
        },
    };
}
