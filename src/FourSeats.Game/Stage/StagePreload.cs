namespace FourSeats.Game.Stage;

/// <summary>Announces what a stage may come to show and play, to be made while its goal banner is up.</summary>
static class StagePreload
{
    /// <summary>The templates that appear during play.</summary>
    static readonly string[] CommonFolders = ["Prefabs/Effect/", "Prefabs/UI/", "Prefabs/Box/"];

    /// <summary>The drawings of ingredients, plates and dishes, whose names the game composes as it goes.</summary>
    static readonly string[] FoodPrefixes = ["S_", "B_", "BP_", "G_"];

    public static void Announce(World world, AreaItems area)
    {
        if (
            world.Service<Preloader>() is not { } preloader
            || world.Resources.Library.Find(area.Name()) is not { } pack
        )
            return;

        var guests = JsonParse
            .Instance.GetNormalStageSetting(area, GameExtern.Instance.m_Stage)
            .Orders.Select(order => order.Guest)
            .Distinct();
        var templates = guests
            .Select(guest => $"Customer/{guest.Name()}_Prefab")
            .Concat(
                world.Resources.Common.Layout.Templates.Keys.Where(path => StartsWithAny(path, CommonFolders))
            );
        foreach (var template in templates.Select(world.Resources.FindTemplate).OfType<Template>())
            preloader.Prepare(template);
        foreach (var figure in world.Scene.All<ClipPlayer>().Where(figure => figure.IsActive))
            preloader.Prepare(figure);

        for (var owner = pack; owner is not null; owner = owner.Parent)
        {
            foreach (
                var drawing in owner.Drawings.Values.Where(drawing => StartsWithAny(drawing.Id, FoodPrefixes))
            )
                preloader.PrepareVariants(drawing, pack);
            foreach (var clip in owner.SoundNames.Select(pack.FindSound).OfType<AudioClip>())
                preloader.Prepare(clip);
        }
    }

    static bool StartsWithAny(string name, string[] prefixes) =>
        prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));
}
