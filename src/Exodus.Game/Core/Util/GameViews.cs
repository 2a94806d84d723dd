namespace Exodus.Game.Core.Util;

/// <summary>The views the game's rules and saves reach the screens through, so nothing below the UI names a screen
/// class. A screen implements its view interface and registers itself in its slot; a new call on a screen is a new
/// member of its interface.</summary>
public static class GameViews
{
    public static readonly ViewSlot<IPlayerNoticeView> notice = new();
    public static readonly ViewSlot<IGamePageView> page = new();
    public static readonly ViewSlot<IStarMapView> map = new();
    public static readonly ViewSlot<IStatusBarView> statusBar = new();
}
