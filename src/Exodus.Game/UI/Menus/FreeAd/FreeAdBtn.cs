using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.FreeAd;

/// <summary>The floating button of the day free of ads: its label counts the videos watched toward it, or the hours left
/// of it; a touch explains it and offers a video. It can be dragged anywhere inside the canvas; a drag never opens it.
/// The permanent ad-free state hides it for good.</summary>
public sealed class FreeAdBtn : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string FreeAdTitle = "一日免广";

    public Text? valueText;
    public GameObject? freeAdNoticeDialog;
    public bool isDragging;

    // What the label shows now, so it is written only when that changes.
    private int shownLabel = -1;

    protected override void Update()
    {
        if (LocalStorage.instance?.isFreeAd == true)
        {
            gameObject.SetActive(false);
            return;
        }
        if (AdManager.instance is not { } ads || valueText == null)
        {
            return;
        }
        bool free = ads.IsFreeAd();
        int label = free ? -2 - ads.FreeAdRemaining.Hours : ads.watchAdCount;
        if (label != shownLabel)
        {
            shownLabel = label;
            valueText.text = free ? TwoDigits(ads.FreeAdRemaining.Hours) + "h" : Count(ads.watchAdCount) + "/" + Count(ads.maxWatchAdCount);
        }
    }

    public void OnClickFreeAdBtn()
    {
        if (isDragging || AdManager.instance is not { } ads)
        {
            return;
        }
        string intro = "累计在游戏内完成" + Count(ads.maxWatchAdCount) + "次广告的观看即可获得24h免广。";
        const string advice = "推荐在商城每日礼包处看广告或者在游戏过程中积累广告次数。";
        if (ads.IsFreeAd())
        {
            var left = ads.FreeAdRemaining;
            PlayerNotice.Notice(FreeAdTitle, intro + "当前剩余" + TwoDigits(left.Hours) + "h" + TwoDigits(left.Minutes) + "min。" + advice, "我知道了",
                null, true, null);
            return;
        }
        freeAdNoticeDialog!.SetActive(true);
        freeAdNoticeDialog.transform.Find("Dialog/Description")!.gameObject.GetComponent<Text>()!.text =
            intro + "已完成" + Count(ads.watchAdCount) + "次。" + advice;
    }

    public void OnClickWatchAdBtn()
    {
        freeAdNoticeDialog!.SetActive(false);
        AdManager.instance?.ShowRewardAd(() =>
        {
            if (this != null)
            {
                OnClickFreeAdBtn();
            }
        });
    }

    public void OnBeginDrag(PointerEventData eventData) => isDragging = false;

    public void OnDrag(PointerEventData eventData)
    {
        isDragging = true;
        gameObject.rectTransform!.anchoredPosition = eventData.position;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        isDragging = false;
        var rect = gameObject.rectTransform!;
        var room = transform.parent!.gameObject.rectTransform!.rect.size;
        var half = rect.rect.size / 2f;
        rect.anchoredPosition = new Vector2(Math.Clamp(rect.anchoredPosition.X, half.X, Math.Max(half.X, room.X - half.X)),
            Math.Clamp(rect.anchoredPosition.Y, half.Y, Math.Max(half.Y, room.Y - half.Y)));
    }

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
