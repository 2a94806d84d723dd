/*
 * Connects the player's input and the on-screen readouts to the current BattleManager. Buttons and
 * keys both end in InputMove on the own fleet; Update turns held keys into single press and
 * release events, while LateUpdate copies the fleets' totals and the countdown to the screen.
 * Enabling the layer also shows the battlefield and subscribes to focus changes, and disabling it
 * undoes both and stops the fleet. The battle is looked up at each use, so without one the input
 * does nothing.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Battle.View;

/// <summary>The battle's screen layer: both sides' bars, the arrows (and the keyboard arrows) that steer the own
/// fleet, the speed and auto-fight buttons, the rules notice, the year and the countdown.</summary>
public sealed class BattleCanvas : MonoBehaviour
{
    public const int AutoFightBodyWidth = 2;
    public const int ManualBodyWidth = 5;
    public const float CountDownStep = 0.5f;

    public BattleBar? enemyHpSlider;
    public BattleBar? enemyShieldSlider;
    public BattleBar? ownHpSlider;
    public BattleBar? ownShieldSlider;
    public Text? timeScaleBtnText;
    public Text? autoFightBtnText;
    public Text? yearText;
    public GameObject? countDownBackground;
    public Image? numberImage;
    /// <summary>
    /// Indexed by the digit shown, so the sprite for 0 comes first and the one for 3 last.
    /// </summary>
    public Sprite?[] countDownNumberSprites = Array.Empty<Sprite?>();
    public GameObject? battleField;

    /// <summary>
    /// The key state of the previous frame, kept so that SteerByKeys sends an event only when it
    /// changes.
    /// </summary>
    private bool keyLeft;
    private bool keyRight;

    private static BattleManager? Battle => BattleManager.instance;

    private static WarShipGroupController? Own => Battle?.ownWarShipGroupObj;

    public void OnDownLeftBtn() => Own?.InputMove(InputMoveType.left);

    public void OnUpLeftBtn() => Own?.InputMove(InputMoveType.stopLeft);

    public void OnDownRightBtn() => Own?.InputMove(InputMoveType.right);

    public void OnUpRightBtn() => Own?.InputMove(InputMoveType.stopRight);

    /// <summary>1x, 2x, 4x and round again; the label names the speed now chosen.</summary>
    public void OnClickTimeScaleBtn()
    {
        if (Battle is not { } battle)
        {
            return;
        }
        // Any speed other than 1 or 2 falls back to 1, so the cycle recovers from an unexpected
        // value.
        float next = battle.timeScale switch
        {
            1f => 2f,
            2f => 4f,
            _ => 1f,
        };
        battle.SetTimeScale(next);
        RenderTimeScale();
    }

    public void OnClickAutoFightBtn()
    {
        if (Battle is not { } battle)
        {
            return;
        }
        AIControlWarShip ai = battle.ownWarShipGroupObj.ai;
        ai.enabled = !ai.enabled;
        int width = ai.enabled ? AutoFightBodyWidth : ManualBodyWidth;
        ai.warShipBodyWidthCount = width;
        // The enemy's steering gets the same width although its enabled state is not touched: 2
        // for both sides under auto-fight, 5 for both under manual control.
        battle.enemyWarShipGroupObj.ai.warShipBodyWidthCount = width;
        // The last direction the automatic steering chose would otherwise go on with no key
        // release to end it.
        if (!ai.enabled)
        {
            battle.ownWarShipGroupObj.SetCurrentMoveDirectionDirectly(MoveDirection.none);
        }
        RenderAutoFight();
    }

    public void OnClickBattleTipBtn()
    {
        Battle?.PauseGame();
        // The battle stays paused until the dialog's callback runs, which looks the battle up
        // again rather than holding on to the one that was paused.
        UIManager.instance?.ShowNoticeDialog(BattleTexts.RulesTitle, BattleTexts.Rules, BattleTexts.RulesConfirm, () => Battle?.ResumeGame(),
            false, null, TextAnchor.MiddleLeft);
    }

    protected override void OnEnable()
    {
        battleField?.SetActive(true);
        if (yearText != null)
        {
            yearText.text = (GameManager.instance?.year ?? 0) + BattleTexts.Year;
        }
        RenderTimeScale();
        RenderAutoFight();
        Application.focusChanged += OnFocusChanged;
    }

    protected override void OnDisable()
    {
        // The event belongs to Application and outlives this layer; without this, a disabled
        // canvas would still be called, and each new enabling would add another call.
        Application.focusChanged -= OnFocusChanged;
        battleField?.SetActive(false);
        ReleaseArrows();
    }

    protected override void Update()
    {
        SteerByKeys();
    }

    protected override void LateUpdate()
    {
        if (Battle is not { } battle)
        {
            return;
        }
        WarShipGroupProperty enemy = battle.enemyWarShipGroupObj.property;
        WarShipGroupProperty own = battle.ownWarShipGroupObj.property;
        // Called every frame, but a bar redraws only when its current or maximum total differs
        // from what it shows.
        enemyHpSlider?.Render(enemy.totalHp, enemy.totalMaxHp);
        enemyShieldSlider?.Render(enemy.totalShield, enemy.totalMaxShield);
        ownHpSlider?.Render(own.totalHp, own.totalMaxHp);
        ownShieldSlider?.Render(own.totalShield, own.totalMaxShield);
        RenderCountDown(battle.CountDownLeft);
    }

    // A release that never comes (the window lost the focus, or the layer went) must not leave the fleet drifting.
    private void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            ReleaseArrows();
        }
    }

    private void ReleaseArrows()
    {
        // Forgetting the keys as well means that one still held when steering resumes counts as a
        // new press and moves the fleet again.
        keyLeft = keyRight = false;
        Own?.SetCurrentMoveDirectionDirectly(MoveDirection.none);
    }

    // A and D steer as the arrow keys do.
    private void SteerByKeys()
    {
        bool left = Input.GetKey(KeyCode.LeftArrow) || Input.GetKey(KeyCode.A);
        bool right = Input.GetKey(KeyCode.RightArrow) || Input.GetKey(KeyCode.D);
        // The two keys of a side are joined before the comparison: letting go of A while the left
        // arrow is still down changes nothing and sends no stop.
        if (left != keyLeft)
        {
            Own?.InputMove(left ? InputMoveType.left : InputMoveType.stopLeft);
        }
        if (right != keyRight)
        {
            Own?.InputMove(right ? InputMoveType.right : InputMoveType.stopRight);
        }
        keyLeft = left;
        keyRight = right;
    }

    // 3, 2 and 1 for half a second each, then 0 for the last tenth.
    private void RenderCountDown(float left)
    {
        countDownBackground?.SetActive(left > 0f);
        if (numberImage == null || left <= 0f || countDownNumberSprites.Length == 0)
        {
            return;
        }
        // Counts the half-second steps left above the closing stretch. At the start the difference
        // is 1.5, and 1.5 / 0.5 gives 3; after 0.6 seconds it is 0.9, and 1.8 rounds up to 2;
        // after 1.5 seconds it is 0 and then negative, which the clamp holds at 0.
        int digit = Math.Clamp((int)MathF.Ceiling((left - (BattleManager.CountDownSeconds - 3 * CountDownStep)) / CountDownStep), 0, 3);
        // A shorter sprite array shows its last sprite for the digits it lacks instead of failing.
        numberImage.sprite = countDownNumberSprites[Math.Min(digit, countDownNumberSprites.Length - 1)];
    }

    private void RenderTimeScale()
    {
        if (timeScaleBtnText != null)
        {
            timeScaleBtnText.text = BattleTexts.SpeedLabel(Battle?.timeScale ?? 1f);
        }
    }

    private void RenderAutoFight()
    {
        if (autoFightBtnText != null)
        {
            // No battle compares as false and so reads as off.
            autoFightBtnText.text = Battle?.ownWarShipGroupObj.ai.enabled == true ? BattleTexts.AutoFightOn : BattleTexts.AutoFightOff;
        }
    }
}
