/*
 * Holds expectations as plain data for several test classes. FixedAssetPathsTests turns each
 * picture row into a test case of its own, SoundFileTests does the same with both sound lists, and
 * MusicMixTests uses the effects as its loudness baseline. Paths are relative to the assets folder
 * and carry no file extension, the form that Resources.Load is given. A new entry is therefore
 * tested without further code, and fails until a matching file exists.
 */
namespace Exodus.Game.Tests.Assets;

/// <summary>The pictures and sounds the screens and the battle load by fixed path, with the sizes their
/// layouts are built for (item tiles on a 146-unit cell, bar fills 240 units and the fuel fill 272 units wide).</summary>
internal static class SceneAssets
{
    /// <summary>
    /// Besides the shelter rows below, FixedAssetPathsTests.TileSize builds on this, so changing it
    /// also changes the size demanded of every tile background and item icon: a double cell is 292.
    /// </summary>
    public const int Cell = 146;

    /// <summary>
    /// Width comes before height and both must match exactly, with no tolerance: Starfield1 has to
    /// be 720 wide and 1280 high, and a swapped pair fails. In the shelter rows the sizes follow
    /// the shape, so ShelterC11 is 292x146 and ShelterC1_1 is 146x292.
    /// </summary>
    public static readonly (string Path, int Width, int Height)[] Pictures =
    {
        ("Images/Map/GalaxyPoint1", 64, 64), ("Images/Map/GalaxyPoint2", 64, 64), ("Images/Map/GalaxyPoint3", 64, 64),
        ("Images/Map/GalaxyPoint4", 64, 64), ("Images/Map/GalaxyPoint5", 64, 64), ("Images/Map/GalaxyPointDestroyed", 64, 64),
        ("Images/Map/ActiveBorder", 96, 96), ("Images/Map/BlackholeTag", 32, 32), ("Images/Map/GuideTag", 32, 32),
        ("Images/Map/LivablePlanetTag", 32, 32), ("Images/Map/Ship", 64, 64), ("Images/Map/Hearing", 256, 256),
        ("Images/Map/GuideIcon", 64, 64), ("Images/Map/ExterminatorIcon", 64, 64), ("Images/Map/BlackholeIcon", 64, 64),
        ("Images/Map/Circle", 256, 256),
        ("Images/Technology/Border0", 400, 200), ("Images/Technology/Border1", 400, 200),
        ("Images/Technology/SelectedLeftUp", 48, 48), ("Images/Technology/SelectedRightDown", 48, 48), ("Images/Technology/Core", 40, 40),
        ("Images/Search/ShelterC1", Cell, Cell), ("Images/Search/ShelterC11", Cell * 2, Cell),
        ("Images/Search/ShelterC1_1", Cell, Cell * 2), ("Images/Search/ShelterC11_11", Cell * 2, Cell * 2), ("Images/Search/Magnifier", 64, 64),
        ("Images/UI/Panel", 128, 128), ("Images/UI/Button", 192, 96), ("Images/UI/ButtonDisabled", 192, 96),
        ("Images/UI/TabSelected", 192, 96), ("Images/UI/TabNormal", 192, 96), ("Images/UI/BarBackground", 256, 32),
        ("Images/UI/HpFill", 240, 24), ("Images/UI/ShieldFill", 240, 24), ("Images/UI/FuelFill", 272, 24),
        ("Images/UI/Lock", 64, 64), ("Images/UI/Checkmark", 64, 64), ("Images/UI/RedPoint", 32, 32), ("Images/UI/Point", 24, 24),
        ("Images/UI/ArrowLeft", 96, 96), ("Images/UI/ArrowRight", 96, 96), ("Images/UI/Arrow", 32, 32), ("Images/UI/Close", 64, 64),
        ("Images/UI/DottedLine", 64, 8),
        ("Images/Ending/Ending0", 960, 540), ("Images/Ending/Ending1", 960, 540), ("Images/Ending/Ending2", 960, 540),
        ("Images/Ending/Ending3", 960, 540), ("Images/Ending/Ending4", 960, 540), ("Images/Ending/Ending5", 960, 540),
        ("Images/Ending/EndingBlurry0", 960, 540), ("Images/Ending/EndingBlurry1", 960, 540), ("Images/Ending/EndingBlurry2", 960, 540),
        ("Images/Ending/EndingBlurry3", 960, 540), ("Images/Ending/EndingBlurry4", 960, 540),
        ("Images/Login/GameIcon0", 800, 450), ("Images/Login/GameIcon1", 800, 450), ("Images/Login/GameIcon2", 800, 450),
        ("Images/Battle/Number0", 256, 256), ("Images/Battle/Number1", 256, 256), ("Images/Battle/Number2", 256, 256),
        ("Images/Battle/Number3", 256, 256), ("Images/Battle/Shield", 256, 256), ("Images/Battle/LaserBullet", 16, 64),
        ("Images/Battle/ExplosiveBullet", 32, 32), ("Images/Battle/WarShipExplosion", 256, 256),
        ("Images/Battle/WhiteLightBomb", 256, 256), ("Images/Battle/BlueLightBomb", 256, 256),
        ("Images/Battle/Starfield1", 720, 1280), ("Images/Battle/Starfield2", 720, 1280),
        ("Images/HeadPortrait/灭绝者", 256, 256), ("Images/HeadPortrait/引路者", 256, 256),
    };

    /// <summary>
    /// Each entry must be a mono sound of 0.05 to 3 seconds. The mean decibel level of the list is
    /// also what the music is measured against, so one entry affects all three music checks: making
    /// one of these ten sounds 10 dB louder raises the baseline by 1 dB.
    /// </summary>
    public static readonly string[] Effects =
    {
        "Audio/UI/Click", "Audio/UI/Close", "Audio/UI/Change", "Audio/UI/Buy", "Audio/UI/Reward",
        "Audio/Battle/Fire", "Audio/Battle/ShipExplosion", "Audio/Battle/ShieldBreak", "Audio/Battle/BulletExplosion", "Audio/Battle/CountDown",
    };

    /// <summary>Sounds that play on a loop: the three music pieces and the two relic-searching sounds.</summary>
    public static readonly string[] Loops =
    {
        "Audio/Music/Menu", "Audio/Music/Run", "Audio/Music/Battle", "Audio/Search/Searching1", "Audio/Search/Searching2",
    };
}
