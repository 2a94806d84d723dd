/*
 * Drives the login panel through clicks and simulated time: the carousel of game icons, the store
 * button and the sound dialog. The constructor builds the login scene and runs one frame before a
 * test touches it. Tests then press buttons by path, let time pass, and compare the index, title,
 * scroll offset or stored preferences.
 */
using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Login;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.Services;

public sealed class LoginPanelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LoginPanel panel;

    public LoginPanelTests()
    {
        panel = LoginScene.Build();
        host.Frame();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The content moves left as the index grows, so entry n rests at minus n icon widths: 0, -800,
    /// -1600.
    /// </summary>
    private float ContentX => panel.gameIconScrollRect!.content!.anchoredPosition.X;

    private void Press(string button) => host.Click("LoginCanvas/LoginPanel/" + button);

    [Theory]
    [InlineData(2, "NextIconBtn", 0, "Astrevon", false)]
    [InlineData(0, "PrevIconBtn", 2, "Quintarra", true)]
    [InlineData(0, "NextIconBtn", 1, "Pellora", true)]
    public void TheArrowsWrapBothWaysAndTheStoreButtonHidesOnTheOwnEntry(int from, string arrow, int to, string title, bool hasStore)
    {
        panel.SlideToGameIcon(from);
        // Lets the first slide finish, so the arrow press starts from a resting position.
        host.RunSeconds(1f);
        Press(arrow);
        host.RunSeconds(1f);
        Assert.Equal(to, panel.currentGameIconIndex);
        Assert.Equal(title, host.TextOf("LoginCanvas/LoginPanel/TitleText"));
        Assert.Equal(hasStore, host.Get("LoginCanvas/LoginPanel/MoveToBtn").activeSelf);
        Assert.Equal(-LoginPanelLayout.IconSize.X * to, ContentX);
    }

    [Fact]
    public void HalfwayThroughAScrollTheEaseHasCoveredSevenEighths()
    {
        Assert.Equal(800f, panel.gameIconWidth);
        Press("NextIconBtn");
        host.RunSeconds(0.5f);
        // Half the time gives 1 - 0.5³ = 0.875 of the way, and 0.875 × 800 = 700. The tolerance of
        // half a unit applies only in mid-motion; the end position must be exact.
        Assert.Equal(-700f, ContentX, 0.5f);
        host.RunSeconds(0.5f);
        Assert.Equal(-800f, ContentX);
    }

    [Fact]
    public void TheCarouselSlidesByItselfInScaledTimeOnlyWhileShown()
    {
        host.RunSeconds(panel.autoSwitchInterval + 0.1f);
        Assert.Equal(1, panel.currentGameIconIndex);
        Time.timeScale = 0f;
        // The host's seconds go on while the time scale is zero, so an unscaled timer would have
        // switched twice here.
        host.RunSeconds(panel.autoSwitchInterval * 2);
        Assert.Equal(1, panel.currentGameIconIndex);
        // Restored before hiding, so that the next check concerns the hidden panel and not the
        // pause.
        Time.timeScale = 1f;
        panel.gameObject.SetActive(false);
        host.RunSeconds(panel.autoSwitchInterval * 2);
        Assert.Null(panel.autoSlideCoroutine);
        // Shown again, it starts over from this game's own entry.
        panel.gameObject.SetActive(true);
        Assert.Equal(0, panel.currentGameIconIndex);
    }

    [Fact]
    public void TheSoundButtonOpensTheDialogWhoseSlidersStoreTheVolumes()
    {
        Assert.False(host.Get("LoginSettingDialogCanvas").activeSelf);
        Press("SettingBtn");
        host.Frame();
        Assert.True(host.Get("LoginSettingDialogCanvas").activeSelf);
        var track = host.Get("LoginSettingDialogCanvas/Dialog/EffectRow/EffectSlider");
        // A quarter of the width right of centre means a volume near 0.75; the range below leaves
        // room for the slider's geometry. The default of -1 fails that range if nothing was
        // stored.
        host.ClickAt(HeadlessHost.CentreOf(track) + new Vector2(LoginSettingDialogLayout.SliderWidth / 4f, 0f));
        host.Frame();
        Assert.InRange(PlayerPrefs.GetFloat(PrefKeys.effectVolume, -1f), 0.6f, 0.9f);
        // Only the slider that was moved writes its preference; opening the dialog stores nothing
        // for the other.
        Assert.False(PlayerPrefs.HasKey(PrefKeys.musicVolume));
        host.Click("LoginSettingDialogCanvas/Dialog/Buttons/CloseBtn");
        host.Frame();
        Assert.False(host.Get("LoginSettingDialogCanvas").activeSelf);
    }
}
