namespace Vorlen.Data.Models;

/// <summary>Every sound of the game. Stored as its number in the content file, so never reorder.</summary>
public enum SoundType
{
    None = 0,
    ButtonClick = 1,
    Ambient = 2,
    BookReactions = 3,
    UseItem = 4,
    RewardOpened = 5,
    MurdererFound = 6,
    ClueFound = 7,
    DoorOpened = 8,
    RiddleCompleted = 9,
    FluorescentTurnOn = 10,
    DrawerOpen_1 = 11,
    DrawerOpen_2 = 12,
    DrawerOpen_3 = 13,
    DrawerClose_1 = 14,
    DrawerClose_2 = 15,
    DrawerClose_3 = 16,
    CookieCracking = 17,
    SmallDrawerOpen = 18,
    SmallDrawerClose = 19,
    MailboxMetalClose = 20,
    LightBulbSingleScrew = 21,
    PaperBoxKnifeCut = 22,
    TvRemoteControllerClick = 23,
    JarLidOpen = 24,
    CasketLidOpen = 25,
    GuitarChor = 26,
    LeverInsert = 27,
    LeverEnable = 28,
    ElectricPlugIn_1 = 29,
    ElectricPlugIn_2 = 30,
    RefrigeratorDoorClose = 31,
    RefrigeratorDoorOpen = 32,
    JackpotGainCoin = 33,
    PolaroidShot = 34,
    LockerOpen = 35,
    PolarographWork = 36,
    ChimneyFire = 37,
    ClockTicks = 38,
    BirdsAmbience = 39,
    FluorescentAmbience = 40,
    RefrigeratorAmbience = 41,
    PotionMove = 42,
    WoodenLidClose = 43,
    SwitchMetalToggle = 44,
    DialCryptexLock_1 = 45,
    DialCryptexLock_2 = 46,
    DoorUnlock_1 = 47,
    DoorUnlock_2 = 48,
    DoorUnlock_3 = 49,
    DialRingLock_1 = 50,
    DialRingLock_2 = 51,
    DialRingLock_3 = 52,
    Bubbles = 53,
    WitchDoorUnlock = 54,
    CreekyDoor = 55,
    ComputerMouseClick = 56,
}

/// <summary>Whether a reaction shows the police figure beside its text.</summary>
public enum ReactionPoliceType
{
    None = 0,
    SimplePolice = 1,
}

/// <summary>Kind of a shop entry.</summary>
public enum PurchaseType
{
    None = 0,
    Consumable = 1,
    Ad = 2,
    IncomingCallAd = 3,
}

/// <summary>Kind of goal an achievement counts.</summary>
public enum RewardType
{
    None = 0,
    FindClue = 1,
    OpenLocation = 2,
    PlayTime = 3,
    SuspectPhoto = 4,
    Motives = 5,
}

/// <summary>The edge of the screen whose side button offers a transition.</summary>
public enum SideScreenButtonType
{
    None = 0,
    Top = 1,
    Right = 2,
    Bottom = 3,
    Left = 4,
}

/// <summary>The particle burst shown at a tap.</summary>
public enum ParticleType
{
    None = 0,
    FindPhoto = 1,
    FindItem = 2,
    FindClue = 3,
    EmptyClick = 4,
    UseItem = 5,
}
