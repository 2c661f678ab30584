namespace FourSeats.Game.Core;

/// <summary>The prefix of an event's name, which tells the service that it is meant for.</summary>
public enum LOG_TYPE
{
    GA,
    FB,
    UA,
}

/// <summary>The milestones that analytics know by name.</summary>
public enum LOG_EVENT_TYPE
{
    None,
    account_created,
    FTUX_stage1,
    sushihouse_stage1,
    coffeehouse_stage1,
    pastahouse_stage1,
    donuthouse_stage1,
    chinesehouse_stage1,
    curryhouse_stage1,
    spanishhouse_stage1,
    greecehouse_stage1,
    francehouse_stage1,
    market_stage1,
    First_Purchase,
    Purchase,
    wcc_played,
    chefmission_rewarded,
    ad_rewarded,
    offerwall_rewarded,
    invitation_sent,
    acccountremoval_tried,
    acccountremoval_completed,
}
