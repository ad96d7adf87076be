namespace Wheelhouse.Game.Shell;

/// <summary>How a skin is unlocked.</summary>
public enum PurchaseType
{
    ad,
    coins,
}
