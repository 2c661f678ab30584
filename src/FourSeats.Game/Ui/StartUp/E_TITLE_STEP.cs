namespace FourSeats.Game.Ui;

/// <summary>The steps of the start-up, which the title shows as a number out of seven.</summary>
public enum E_TITLE_STEP
{
    NONE,
    INIT,
    EXTERN_INIT,
    JSON_PARSE_INIT,
    LOAD_STAGE,
    CHECK_TERMS,
    CREATE_TOUCH_SCREEN,
    GO_WORLD,
    END,
}
