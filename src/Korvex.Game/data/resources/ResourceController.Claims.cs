namespace Korvex.Game.Data.Resources;

// A claim and what it pays, kept as one.
public sealed partial class ResourceController
{
    /// <summary>
    /// Opens a claim: until the scope ends, the claim's own records, the items it unlocks and the wallet and
    /// material stores it pays into are saved in one transaction, the wallet and stores last, so a kill
    /// never keeps a claim as taken without its pay (nor the pay with the claim still open).
    /// </summary>
    public IDisposable Claiming() => new ClaimScope(this, SaveLoadHandler.Together());

    private sealed class ClaimScope(ResourceController wallet, IDisposable group) : IDisposable
    {
        private bool _ended;

        public void Dispose()
        {
            if (_ended) return;
            _ended = true;
            try
            {
                wallet.SaveCurrency();
                wallet.SaveResourceCharacter();
                wallet.SaveResourceVehicle();
                wallet.SaveResourceWeapon();
                wallet.SaveResourceArmor();
                wallet.SaveResourceHelmet();
            }
            finally
            {
                group.Dispose();
            }
        }
    }
}
