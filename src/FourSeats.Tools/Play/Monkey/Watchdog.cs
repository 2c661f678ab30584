namespace FourSeats.Tools;

/// <summary>Something that a storm did to the game and that no player should be able to.</summary>
sealed class StormDamage(string message) : Exception(message);

/// <summary>What must hold whatever the player does.</summary>
sealed class Watchdog(World world)
{
    /// <summary>No object takes this many steps to fly back.</summary>
    const int FlyBackSteps = 30;

    const int PatrolSteps = 30;

    readonly Till till = new();
    int stepsLetGo;

    /// <summary>Runs after every step.</summary>
    public void Watch()
    {
        till.Watch();
        if (world.Frame % PatrolSteps == 0 && !Sound.CheckPlay(music: true) && !Sound.CheckPlay(music: false))
            Listen();
        if (world.IsQuitting)
            throw new StormDamage("the game has quit");
        if (GameManager.Existing is { m_bPlayGame: true } stage)
            Watch(stage);
    }

    void Watch(GameManager stage)
    {
        if (stage.m_TotalTip < 0 || stage.m_TotalCoin < stage.m_TotalTip)
            throw new StormDamage($"the takings are {stage.m_TotalCoin}, of which tips {stage.m_TotalTip}");
        if (stage.m_bPause != PausePopup.IsCreatedInstance && !ImageTutorialManager.IsShowing)
            throw new StormDamage($"the pause flag is {stage.m_bPause}, against what the screen shows");

        stepsLetGo =
            stage is { m_SelectObj: not null, m_bPause: false } && !world.Input.Held ? stepsLetGo + 1 : 0;
        if (stepsLetGo > FlyBackSteps)
            throw new StormDamage($"{stage.m_SelectObj} stays in the hand with the button up");
        if (stage.m_SelectObj is null && world.Frame % PatrolSteps == 0)
            Patrol();
    }

    /// <summary>With both switches off an effect may ring out, but nothing may go on.</summary>
    void Listen()
    {
        if (
            world
                .Scene.All<AudioPlayer>()
                .FirstOrDefault(audio => audio is { IsPlaying: true, Clip.Def.Loop: true }) is
            { } loop
        )
            throw new StormDamage($"{loop.Name} plays with both switches off");
    }

    /// <summary>With the hand empty, nothing may think that it is held.</summary>
    void Patrol()
    {
        var kitchen = new Kitchen();
        if (kitchen.Stations.Find(station => station.m_bCatch) is { } stopped)
            throw new StormDamage($"{stopped.Name} stands still for food that nobody holds");
        if (world.Scene.All<Source>().FirstOrDefault(source => source.IsOut) is { } open)
            throw new StormDamage($"{open.Name} stays open for a portion that nobody holds");
        if (
            kitchen
                .Servables.Concat(kitchen.Ingredients)
                .Concat(kitchen.Products)
                .FirstOrDefault(obj => obj.Position.Z == GameManager.SELECT_OBJ_ZORDER) is
            { } floating
        )
            throw new StormDamage($"{floating} was left in the air at {floating.Position:0}");
    }
}
