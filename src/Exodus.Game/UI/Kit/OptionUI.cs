/*
 * Draws one option record on a reusable row and passes the row's touches to that record's
 * callbacks. OptionRows.Render takes the click handler from ClickActionFor, stores it in the
 * record and then calls RenderOption, which keeps the record so that the OnClick methods can read
 * it later. Selection goes both to the images and back into the record. RenderOption, FadeIn,
 * StopFade and OnDisable share the fade field, where null means that no fade is running.
 */
using System.Collections;
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>The pooled row widget that shows one <see cref="Option"/>.</summary>
public sealed class OptionUI : MonoBehaviour
{
    public const float FadeSeconds = 1f;

    public Option? option;
    public GameObject? selectedImage;
    public GameObject? unSelectedImage;
    public Text? optionDescriptionText;
    public GameObject? lockImage;
    public Text? progressText;
    public Text? rightDownTipText;
    public GameObject? redPoint;
    public GameObject? watchAdBtn;
    public GameObject? deleteBtn;
    /// <summary>
    /// Cloned, so recolouring the grades of one row leaves the shared theme array alone.
    /// </summary>
    public Color[] descriptionLevelColor = (Color[])Theme.GradeColors.Clone();

    private Coroutine? fade;
    private Text? watchAdCaption;
    private IOptionRowOwner? clickOwner;
    private Action? clickToOwner;

    public bool IsFading => fade != null;

    /// <summary>The list whose click handler this row last received.</summary>
    internal IOptionRowOwner? Owner => clickOwner;

    public void RenderOption(Option option)
    {
        // Stopped first, because a fade still running would overwrite the colour set below for the
        // new record.
        StopFade();
        this.option = option;
        optionDescriptionText!.text = option.optionDescription;
        optionDescriptionText.color = Theme.Grade(descriptionLevelColor, option.optionLevel);
        if (option.isFadeIn)
        {
            // Started after the grade colour is set, since FadeIn takes its end colour from the
            // text.
            fade = StartCoroutine(FadeIn(FadeSeconds));
            // Cleared in the record, so showing the same record again does not replay the fade.
            option.isFadeIn = false;
        }
        SetOptionSelectStatus(option.isSelected);
        lockImage!.SetActive(option.isShowLockImage);
        progressText!.text = option.progress;
        rightDownTipText!.text = option.rightDownTip;
        redPoint!.SetActive(option.isShowRedPoint);
        watchAdBtn!.SetActive(option.isShowWatchAdBtn);
        watchAdCaption ??= watchAdBtn.transform.Find("Text")!.gameObject.GetComponent<Text>();
        watchAdCaption!.text = option.watchAdBtnTip;
        deleteBtn!.SetActive(option.isShowDeleteBtn);
    }

    public void SetOptionSelectStatus(bool isSelected)
    {
        // Before the first render there is no record to update, but the images still change.
        if (option != null)
        {
            option.isSelected = isSelected;
        }
        selectedImage!.SetActive(isSelected);
        unSelectedImage!.SetActive(!isSelected);
    }

    public void OnClickOption()
    {
        if (option == null)
        {
            return;
        }
        if (option.islocked)
        {
            option.clicklockedAction?.Invoke();
            // A locked row that may be chosen runs both callbacks, the locked one first; for other
            // locked rows the touch ends here.
            if (!option.isCanBeChoosenwhenLocked)
            {
                return;
            }
        }
        option.clickAction?.Invoke();
    }

    public void OnClickWatchAdBtn() => option?.clickWatchAdAction?.Invoke();

    public void OnClickDeleteBtn() => option?.clickDeleteAction?.Invoke();

    /// <summary>The click handler a list gives this row's record; made once per list, so re-rendering allocates nothing.</summary>
    internal Action ClickActionFor(IOptionRowOwner list)
    {
        if (!ReferenceEquals(clickOwner, list) || clickToOwner == null)
        {
            // Changed together with the handler, because OptionRows.Render compares Owner with its
            // own list to drop rows that now serve another one.
            clickOwner = list;
            clickToOwner = RouteTo(list);
        }
        return clickToOwner;
    }

    // Kept apart so the closure is only made when the owner changes.
    private Action RouteTo(IOptionRowOwner list) => () => list.OnClickOptionUI(this);

    /// <summary>A recycled row must not go on fading the text of whatever it shows next.</summary>
    internal void StopFade()
    {
        if (fade != null)
        {
            StopCoroutine(fade);
            fade = null;
        }
    }

    /// <summary>Hiding stops the fade's routine; the text is left whole so it does not come back faint.</summary>
    protected override void OnDisable()
    {
        if (fade != null)
        {
            fade = null;
            optionDescriptionText!.color = WithAlpha(optionDescriptionText.color, 255);
        }
    }

    private IEnumerator FadeIn(float duration)
    {
        var text = optionDescriptionText!;
        var start = WithAlpha(text.color, 0);
        var end = WithAlpha(text.color, 255);
        // Each pass adds one frame's time: 0.25 s into a 1 s fade the share is 0.25 and alpha is
        // about a quarter of 255.
        for (float elapsed = 0f; ;)
        {
            elapsed += Time.deltaTime;
            float share = Math.Clamp(elapsed / duration, 0f, 1f);
            text.color = Color.Lerp(start, end, share);
            if (elapsed >= duration)
            {
                text.color = end;
                fade = null;
                yield break;
            }
            yield return null;
        }
    }

    private static Color WithAlpha(Color c, byte alpha) => new(c.R, c.G, c.B, alpha);
}
