/*
 * Runs a carousel by moving one wide content strip sideways under a fixed view. Enabling the panel
 * measures a picture, goes to entry 0 and starts the timer loop; the timer and both arrows then go
 * through SlideToGameIcon, which sets the index, scroll, store button and title together. The
 * scroll and the timer are separate coroutines, so replacing a scroll does not restart the timer.
 */
using System.Collections;
using Exodus.Engine;
using Exodus.Game.Services;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Login;

/// <summary>The login screen's carousel of three game entries: it slides by itself every few seconds and by the arrow
/// buttons, wrapping both ways; the store button opens the shown entry's page and is hidden on this game's own entry.</summary>
public sealed class LoginPanel : MonoBehaviour
{
    public static readonly string[] GameTitles = { "Astrevon", "Pellora", "Quintarra" };

    public const float ScrollSeconds = 1f;

    public ScrollRect? gameIconScrollRect;
    public Coroutine? autoSlideCoroutine;
    public float autoSwitchInterval = 5f;
    public int gameIconCount = 3;
    public float gameIconWidth;
    public Image[] gameIcons = Array.Empty<Image>();
    public int currentGameIconIndex;
    public Text? titleText;
    public GameObject? moveToBtn;

    // The running scroll; a new one stops it, so two never fight over the content's x.
    private Coroutine? scrollCoroutine;

    protected override void OnEnable() => RenderLoginPanel();

    protected override void OnDisable() => StopAutoSlide();

    protected override void OnDestroy() => StopAutoSlide();

    public void RenderLoginPanel()
    {
        // The width is one scroll step, so it must be known before the first slide; without
        // pictures it is 0 and each target is x 0.
        gameIconWidth = gameIcons.Length > 0 ? gameIcons[0].rectTransform!.rect.width : 0f;
        SlideToGameIcon(0);
        StartAutoSlide();
    }

    public void StartAutoSlide()
    {
        // Stopping first keeps a single timer loop however often this is called.
        StopAutoSlide();
        autoSlideCoroutine = StartCoroutine(AutoSlide());
    }

    public void StopAutoSlide()
    {
        if (autoSlideCoroutine != null)
        {
            StopCoroutine(autoSlideCoroutine);
            autoSlideCoroutine = null;
        }
    }

    public void OnClickPrevIconBtn() => SlideToGameIcon(currentGameIconIndex - 1);

    public void OnClickNextIconBtn() => SlideToGameIcon(currentGameIconIndex + 1);

    public void OnClickMoveToBtn()
    {
        var link = GameSettings.Get(ServiceSettings.StoreLinkPrefix + currentGameIconIndex, ServiceSettings.Link().IsMatch);
        // The link is tested again before it is opened, so a missing or non-matching value ends in
        // the warning.
        if (link == null || !ServiceSettings.Link().IsMatch(link))
        {
            Debug.LogWarning($"No store page is set for entry {currentGameIconIndex}.");
            return;
        }
        Application.OpenURL(link);
    }

    public void SlideToGameIcon(int index)
    {
        // Wraps by one end: with 3 entries, index 3 becomes 0 and -1 becomes 2.
        currentGameIconIndex = index > gameIconCount - 1 ? 0 : index < 0 ? gameIconCount - 1 : index;
        if (scrollCoroutine != null)
        {
            StopCoroutine(scrollCoroutine);
        }
        // The strip moves left to show later entries: at a width of 800, entry 2 scrolls to x
        // -1600.
        scrollCoroutine = StartCoroutine(SmoothScrollToPosition(-gameIconWidth * currentGameIconIndex, ScrollSeconds));
        moveToBtn?.SetActive(currentGameIconIndex != 0);
        if (titleText != null && currentGameIconIndex < GameTitles.Length)
        {
            titleText.text = GameTitles[currentGameIconIndex];
        }
    }

    /// <summary>Moves the content's x to the target with an out-cubic ease in scaled time; y stays.</summary>
    public IEnumerator SmoothScrollToPosition(float targetPosX, float duration)
    {
        var content = gameIconScrollRect?.content;
        if (content == null)
        {
            yield break;
        }
        float startTime = Time.time;
        float startX = content.anchoredPosition.X;
        while (true)
        {
            float elapsed = Time.time - startTime;
            // Tested before the division, so a duration of 0 jumps straight to the target; it also
            // ends the scroll exactly on the target.
            if (elapsed >= duration)
            {
                content.anchoredPosition = new Vector2(targetPosX, content.anchoredPosition.Y);
                yield break;
            }
            float t = Math.Clamp(elapsed / duration, 0f, 1f);
            // The move is fast at first and slows down: at half the time, 1 - 0.5³ = 0.875 of the
            // way is done.
            float eased = Math.Clamp(1f - MathF.Pow(1f - t, 3f), 0f, 1f);
            content.anchoredPosition = new Vector2(startX + (targetPosX - startX) * eased, content.anchoredPosition.Y);
            yield return null;
        }
    }

    private IEnumerator AutoSlide()
    {
        while (true)
        {
            // The wait comes first, so entry 0 stays for a full interval, and a changed interval
            // counts from the next round.
            yield return new WaitForSeconds(autoSwitchInterval);
            SlideToGameIcon(currentGameIconIndex + 1);
        }
    }
}
