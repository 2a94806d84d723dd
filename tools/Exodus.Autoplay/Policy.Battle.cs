namespace Exodus.Autoplay;

/// <summary>How the bot fights: whether it hands the fleet to the auto-fight and at which speed, decided once per
/// battle from the run's own generator.</summary>
public abstract partial class Policy
{
    public virtual bool AutoFight(Random random) => true;

    /// <summary>1, 2 or 4, as the HUD's speed button offers.</summary>
    public virtual float BattleSpeed(Random random) => 4f;
}
