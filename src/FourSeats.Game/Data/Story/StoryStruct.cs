/*
 * Builds a story from its row, passing titles and tips through the message function, and reads up
 * to two opening goals with ReadGoal. Everything is fixed at construction except STATUS, which
 * other code may set.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A story: what opens it, how it is shown and what reading it pays.</summary>
public sealed class StoryStruct(BsonValue row, Func<string, string> message)
{
    public StoryTypes ID { get; } = row.Id<StoryTypes>("id");
    public EpisodeTypes Episode { get; } = row.Id<EpisodeTypes>("episode");
    public StoryTypes PrevStroy { get; } = row.Id<StoryTypes>("prev_story");
    public string Title { get; } = message(row.Text("title"));
    public string OpenTip { get; } = message(row.Text("opentipmsg"));
    public string IllustMsg1 { get; } = row.Has("illustmsg1") ? message(row.Text("illustmsg1")) : "";
    public string IllustMsg2 { get; } = row.Has("illustmsg2") ? message(row.Text("illustmsg2")) : "";
    public StoryOpen? Open1 { get; } = ReadGoal(row, "open1");
    public StoryOpen? Open2 { get; } = ReadGoal(row, "open2");
    public RewardStruct Reward { get; } = new((MoneyTypes)row.Int("reward_type"), row.Int("reward_value"));
    public string IllustFull { get; } = row.Text("illust", "");
    /// <summary>
    /// The key is checked first so that a story without a picture gets empty text, not a bare
    /// suffix.
    /// </summary>
    public string IllustThumnail { get; } = row.Has("illust") ? row.Text("illust") + "_thumnail" : "";
    public string Icon { get; } = row.Text("icon");
    /// <summary>
    /// Starts at -1, distinct from CLOSE, which is 0.
    /// </summary>
    public StoryStatus STATUS { get; set; } = StoryStatus.NONE;

    /// <summary>
    /// Kind 0 gives null, and the target and value are then not read. Kind 3 with value 500 and no
    /// target gives EarnTiara, empty text and 500; a missing kind throws.
    /// </summary>
    static StoryOpen? ReadGoal(BsonValue row, string goal) =>
        (StoryOpenKinds)row.Int(goal + "_kind") is var kind and not StoryOpenKinds.None
            ? new(kind, row.Text(goal + "_target", ""), row.Int(goal + "_value"))
            : null;
}
