/// <summary>The maker's applications that buttons can promote. The names are part of remote keys and events.</summary>
public enum DisplayAppEnumType
{
    NONE = -1,
    SCRAP_PRESS = 0,
    ZOOMLET_ROCKET = 1,
    FINNIKS_REEF = 2,
    SPRINKLETON = 3,
    PUFFWIND_TRAILS = 4,
    GEARHEAD_GARAGE = 5,
}
