namespace FourSeats.Game.Data;

/// <summary>The numbers of the setting table.</summary>
public enum SettingType
{
    Database,
    MaxEnergy,
    EnergyChargingTime,
    SpecialGuest,
    MasterPerfectScore,
    MasterGoodScore,
    WorldEvent,
    SleepTime,
}
