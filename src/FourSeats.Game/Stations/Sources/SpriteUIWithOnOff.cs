namespace FourSeats.Game.Stations;

/// <summary>A dispenser that is lit while its ingredient is in the player's hand.</summary>
/// <param name="stuff">The ingredient.</param>
/// <param name="levelOf">The machine whose operation level the pictures show, in place of the ingredient's own level.</param>
public sealed class SpriteUIWithOnOff(StuffItems stuff, MachineItems levelOf = MachineItems.None)
    : Source(
        new()
        {
            Template = "UI_{input}",
            Input = stuff,
            Resting = Phase.Still("UI_{input}_{level}"),
            Out = Phase.Still("UI_{input}_{level}_on"),
        }
    )
{
    int? MachineLevel =>
        levelOf == MachineItems.None
            ? null
            : ModelManager.Instance.m_ItemData.GetOperationLv(Kitchen.Own(levelOf).Name());

    protected override void DefineOwnHoles()
    {
        base.DefineOwnHoles();
        if (MachineLevel is { } level)
            Define("level", level);
    }

    protected override SceneObject CreatePortion(StuffInfo info) =>
        MachineLevel is { } level
            ? Kitchen.CreateSauceWithMachineLv(info, level, "on", "", Vector3.Zero)
            : base.CreatePortion(info);
}
