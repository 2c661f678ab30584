namespace FourSeats.Game.Stations;

/// <summary>A refrigerator of one ingredient.</summary>
/// <param name="stuff">The ingredient.</param>
/// <param name="name">The pattern of its object's name.</param>
/// <param name="template">The pattern of its template's name.</param>
/// <param name="at">Where it stands, if not where its template has it.</param>
public sealed class RefrigeratorWithStuff(
    StuffItems stuff,
    string name = "Refrigerator",
    string template = "UI_{input}",
    Spot? at = null
)
    : Source(
        new()
        {
            Template = template,
            Name = name,
            At = at is { } spot ? [spot] : [],
            Skin = "{level}",
            Input = stuff,
            Gate = TutorialGate.AsksForInput,
            Locked = Phase.Loop("0_lock"),
            Resting = Phase.Loop("1_wait"),
            Out = Phase.Loop("2_open"),
        }
    );
