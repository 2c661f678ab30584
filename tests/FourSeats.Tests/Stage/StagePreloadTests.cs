using FourSeats.Tests.Tools;
using FourSeats.Tools;

namespace FourSeats.Tests.Stage;

[ParallelCases]
public sealed class StagePreloadTests
{
    const int LastStage = 30;
    const int StepsBetweenLooks = 6;

    [Theory]
    [MemberData(nameof(TestPlayerTests.Areas), MemberType = typeof(TestPlayerTests))]
    public void EveryPictureThatPlayShowsWasAnnounced(AreaItems area)
    {
        var options = new PlayOptions { Upgrades = Upgrades.Max };
        using var career = new Career(area, options);
        var (world, announced, list) = (career.Host.World, new Announcements(), new DrawList());
        HashSet<Picture> shown = [];
        world.Provide<Preloader>(announced);
        career.Host.Stepped += () =>
        {
            if (world.Frame % StepsBetweenLooks != 0 || PopupUIManager.Instance.Top is not null)
                return;
            foreach (var item in list.Of(world))
            {
                if (item.Picture is { } picture)
                    shown.Add(picture);
            }
        };

        career.Enter(LastStage);
        new StagePlayer(career.Host, options).Play();

        Assert.NotEmpty(shown);
        Assert.Empty(shown.Except(announced.Pictures).Select(picture => picture.Drawing.Id));
    }

    sealed class Announcements : Preloader
    {
        public HashSet<Picture> Pictures { get; } = [];

        public override void Prepare(Picture picture, float scale = 1) => Pictures.Add(picture);

        public override void Prepare(Glyph glyph) { }

        public override void Prepare(AudioClip clip) { }

        public override void Finish() { }
    }
}
