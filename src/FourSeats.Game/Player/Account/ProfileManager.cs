/*
 * Turns the chef level table into progress figures and stores profiles: the player's own in one
 * field, those of others by user id. InitLevelTable must run first, because without rows the
 * progress queries report the maximum. Fetch passes a successful profile reply to InitProfileData,
 * which fills all three parts of a profile. Nickname and level-reward replies go through Changed
 * instead, which updates the user data and only the basic fields of the own profile.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Player;

/// <summary>The table of chef levels, and the profiles of the player and of others.</summary>
public sealed class ProfileManager : Singleton<ProfileManager>
{
    readonly Dictionary<int, LevelData> levelDataDic = [];
    readonly Dictionary<string, ProfileData> profileDataDic = [];
    ProfileData? myProfileData;

    public void InitLevelTable(BsonDocument table)
    {
        // The element's name is the level number. TryAdd keeps the first row for a level, so a
        // second call adds missing levels but replaces none.
        foreach (var level in table)
            levelDataDic.TryAdd(level.Name.ToInt(), LevelData.From(level.Value));
        Object.KeepAcrossScenes();
    }

    /// <summary>
    /// This is the number of rows, which equals the highest level as long as the levels run from 1
    /// without gaps.
    /// </summary>
    public int GetMaxLevel() => levelDataDic.Count;

    public LevelData? GetLevelData(int level) => levelDataDic.GetValueOrDefault(level);

    /// <summary>How far the total experience is on the way to the next level; 100 where there is none.</summary>
    public float GetExpPercent(int level, int sum) =>
        Progress(level, sum) is var (gained, needed) ? 100f * gained / needed : 100;

    /// <summary>
    /// Progress subtracts the reached level's sum and compares the rest with the next level's exp.
    /// With a reached sum of 100, a next exp of 50 and a total of 120, this gives "20/50" and
    /// GetExpPercent gives 40. Progress is null when either level has no row, as at the top level.
    /// </summary>
    public string GetExpString(int level, int sum) =>
        Progress(level, sum) is var (gained, needed) ? $"{gained}/{needed}" : "MAX";

    public ProfileData? GetMyProfileData() => myProfileData;

    public ProfileData? GetUserProfileData(string userId) => profileDataDic.GetValueOrDefault(userId);

    public bool AddExp(JsonNode? gain) => myProfileData?.AddExp(gain) ?? false;

    /// <summary>Stores a reply's profile: as another player's when <paramref name="rank"/> is set, else as one's own.</summary>
    public void InitProfileData(string userId, JsonNode? output, bool rank)
    {
        // An existing profile object is filled again rather than replaced, so references handed
        // out earlier see the new values. The userId matters only when rank is set.
        var profile = rank
            ? profileDataDic[userId] = GetUserProfileData(userId) ?? new ProfileData()
            : myProfileData ??= new ProfileData();
        profile.UpdateProfile(output.At("profile"));
        profile.UpdateCostume(output.At("equip"));
        profile.UpdateSymbol(output.At("mastersymbol"));
    }

    /// <summary>Fetches the player's own profile. The callback runs only when it arrives.</summary>
    public void SendProfile(string userId, Action? done = null) =>
        Fetch(Cmds.PROFILE, userId, rank: false, done).Send();

    /// <summary>Fetches another player's profile. The callback runs only when it arrives.</summary>
    public void SendProfileView(string userId, Action? done = null) =>
        Fetch(Cmds.PROFILE_VIEW, userId, rank: true, done).JsonInsertString(userId, "user_id").Send();

    public void SendChangeNickname(string nickname, Action? done = null) =>
        Request
            .InSession(
                Cmds.CHANGE_NICKNAME,
                (output, result) =>
                {
                    // For these two refusals the callback is handed to the message box instead of
                    // being run here. Other results, errors included, go to Changed, which runs
                    // it.
                    if (result == Errors.NICKNAME_FILTER_FAIL)
                        GameExtern.Instance.OkBox(Extern.GetMsg("NICKNAME_FILTER_FAIL"), done);
                    else if (result == Errors.NOT_ENOUGHT_GEM)
                        GameExtern.Instance.OkBox(Extern.GetMsg("NOT_ENOUGH_GEM"), done);
                    else
                        Changed(output, result, done);
                }
            )
            .JsonInsertString(nickname, "new_name")
            .Send();

    public void SendLevelReward(Action? done = null) =>
        Request.InSession(Cmds.LEVEL_REWARD, (output, result) => Changed(output, result, done)).Send();

    (int Gained, int Needed)? Progress(int level, int sum) =>
        GetLevelData(level) is { } reached && GetLevelData(level + 1) is { } next
            ? (sum - reached.sum, next.exp)
            : null;

    Request Fetch(Cmds command, string userId, bool rank, Action? done) =>
        Request.InSession(
            command,
            (output, result) =>
            {
                if (result != Errors.NO_ERROR)
                    return;
                // The profile is stored before the callback runs, so the callback can read the new
                // values through the getters.
                InitProfileData(userId, output, rank);
                done?.Invoke();
            }
        );

    /// <summary>
    /// Unlike Fetch, this runs the callback after an error too, so a caller cannot take the
    /// callback as a sign of success.
    /// </summary>
    void Changed(JsonNode? output, Errors result, Action? done)
    {
        if (result == Errors.NO_ERROR)
        {
            ModelManager.Instance.m_UserData.Update(output.At("user"));
            myProfileData?.UpdateProfile(output.At("profile"));
        }
        done?.Invoke();
    }
}
