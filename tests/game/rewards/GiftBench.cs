using Modules.Analytics;
using Velmara.Content;

namespace Velmara.Game.Tests;

/// <summary>The gift service over the game's own data and a fresh save, without the rest of the game.</summary>
public abstract class GiftBench : IDisposable
{
    protected GiftBench()
    {
        Data.Initialize();
        Services.PlayerData = new();
        Services.GiveGift = new(Player);
    }

    protected TestEngine Engine { get; } = new(loadHooks: [GameContent.Register, GUIDMapper.RuntimeInitialize]);
    protected static PlayerDataService Player => Services.PlayerData;
    protected static GiveGiftService Gifts => Services.GiveGift;

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Claim(GiftType kind) =>
        Gifts.ClaimGift(kind, CommonEvents.UnlockType.Free, isAutoSelect: true, spendMoney: 0);
}
