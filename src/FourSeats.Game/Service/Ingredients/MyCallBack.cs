namespace FourSeats.Game.Service;

/// <summary>Tells the maker of an object what a drag did with it. An object that has one can be picked up.</summary>
public sealed class MyCallBack : Component
{
    Action<DragResult>? m_Func;

    /// <summary>Gives an object its callback, in place of any it had.</summary>
    public static void SetCallBack(SceneObject obj, Action<DragResult>? func) =>
        (obj.Get<MyCallBack>() ?? obj.Add<MyCallBack>()).m_Func = func;

    public void ActionCallBack(DragResult result) => m_Func?.Invoke(result);
}
