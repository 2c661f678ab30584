namespace FourSeats.Game.Player;

/// <summary>Owns the player's state, from the first look at it until the game returns to the title.</summary>
public sealed partial class ModelManager : SingletonObject<ModelManager>
{
    // Initialisers run before the base class makes this the instance, so a failure leaves no half-built hub.
    public UserData m_UserData { get; } = Build<UserData>(() => new());
    public ItemModel m_ItemData { get; } = Build<ItemModel>(() => new());
    public StageModel m_StageModel { get; } = Build<StageModel>(() => new());

    public void RestartGame() => Extern.GoTitleScene();

    public void QuitApp() => GameExtern.Instance.GameQuit();

    static T Build<T>(Func<T> model)
    {
        try
        {
            return model();
        }
        catch (Exception e)
        {
            Debug.Log(e.ToString());
            throw;
        }
    }
}
