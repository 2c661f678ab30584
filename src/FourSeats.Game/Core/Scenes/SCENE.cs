/*
 * Values that GoScene takes and SceneTable turns into a scene name or asset folder; NONE has
 * neither and stands for no old scene.
 */
namespace FourSeats.Game.Core;

/// <summary>The screens that the game moves between.</summary>
public enum SCENE
{
    NONE,
    LOGO,
    TITLE,
    FIRST_INTRO,
    SECOND_INTRO,
    CWORLD_INTRO,
    FIRST_WORLD,
    SECOND_WORLD,
    GAME,
    CIRCLE_STAGE,
    RESUME,
    RANKING_LOBBY,
    THIRD_WORLD,
    THIRD_INTRO,
    COLLABO_VIDEO,
    COOKING_WORLD,
    SCROLL_STAGE,
    FOURTH_WORLD,
    FOURTH_INTRO,
    FIFTH_WORLD,
    FIFTH_INTRO,
    SIXTH_WORLD,
    SIXTH_INTRO,
}
