using System.CommandLine;

namespace FourSeats.Tools;

/// <summary>Proves the rules that compiled content must keep, reading it as the game does.</summary>
static class ContentCheck
{
    /// <summary>Each answers one line for every problem it finds in the content that all restaurants share.</summary>
    static readonly Func<JsonParse, IEnumerable<string>>[] CommonRules =
    [
        ItemRules.EveryIdHasARow,
        GuestRules.GuestsHaveLinesAndFigures,
    ];

    /// <summary>
    /// The same for one restaurant. Each restaurant has a world of its own with the tables loaded; a rule
    /// that needs a running stage makes a <see cref="TrialKitchen"/>.
    /// </summary>
    static readonly Func<CheckedRestaurant, IEnumerable<string>>[] RestaurantRules =
    [
        ItemRules.LevelsHaveRowsAndPrices,
        ItemRules.EverythingIsNeeded,
        MachineRules.RecipesAreUnambiguous,
        MachineRules.NamingRulesCoverInputs,
        MachineRules.BurntFoodCanBeThrownAway,
        HandlingRules.ListsMatchSources,
        DishRules.PartsOpenInTime,
        DishRules.IngredientsCompleteTheDish,
        GuestRules.OrderListsAreSound,
        GuestRules.TutorialsCanBeFinished,
        TutorialRules.StepsTalkPointAndPause,
        TutorialRules.TalksNameTheirGestures,
        TutorialRules.TalksAskForWhatTheHandShows,
        TutorialRules.WhatTheHandShowsWorks,
        PictureRules.PicturesExist,
        PictureRules.TemplatesExist,
        PictureRules.SceneryTakesNoPresses,
        PictureRules.HintCaptionsHaveTexts,
        StageRules.TheBareKitchenHasNoDeadColliders,
        StageRules.TheFullKitchenWorks,
        StageRules.GuestsCanBeSeen,
    ];

    public static Command Create()
    {
        var command = new Command("check", "Proves the content's rules and prints a line for each problem.");
        command.SetAction(_ => Run(ContentLibrary.Shipped, Console.Out));
        return command;
    }

    public static List<string> Problems(ContentLibrary content) =>
        [
            .. InOwnWorld(
                content,
                Pack.CommonId,
                _ => CommonRules.SelectMany(rule => Attempt(() => rule(JsonParse.Instance)))
            ),
            .. RestaurantRecord
                .All(content)
                .AsParallel()
                .AsOrdered()
                .SelectMany(record =>
                    InOwnWorld(
                        content,
                        record.Area.Name(),
                        host =>
                        {
                            var restaurant = new CheckedRestaurant(host, record);
                            return RestaurantRules.SelectMany(rule => Attempt(() => rule(restaurant)));
                        }
                    )
                ),
        ];

    /// <summary>Prints a line for each problem and answers the exit code.</summary>
    public static int Run(ContentLibrary content, TextWriter output)
    {
        var problems = Problems(content);
        problems.ForEach(output.WriteLine);
        if (problems.Count == 0)
            output.WriteLine("The content has no problems.");
        return problems.Count == 0 ? 0 : 1;
    }

    static List<string> InOwnWorld(
        ContentLibrary content,
        string owner,
        Func<HeadlessHost, IEnumerable<string>> check
    )
    {
        using var host = new HeadlessHost(options => options with { Content = content });
        var problems = Attempt(() => JsonParse.Instance.LoadAll() ? check(host) : ["a table is empty"]);
        return [.. problems.Distinct().Select(problem => $"{owner}: {problem}")];
    }

    /// <summary>A table that will not load, or a lookup that fails, is a problem like any other.</summary>
    static List<string> Attempt(Func<IEnumerable<string>> rule)
    {
        try
        {
            return [.. rule()];
        }
        catch (Exception e) when (e is DataNotFoundException or TableLoadException)
        {
            return [$"{e.Message} {e.InnerException?.Message}".Trim()];
        }
    }
}
