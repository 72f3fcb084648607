namespace Suds.Game.Record;

/// <summary>The wallet: the bag's coins and diamonds as two numbers that can be read and set.</summary>
public sealed class GoldManager : Component
{
    /// <summary>Money objects thrown out for each piece paid.</summary>
    public int m_bundleMoneyCount;

    /// <summary>What a VIP's payment is multiplied by.</summary>
    public float m_goldBarMul;

    public int BundleMoneyCount => m_bundleMoneyCount;

    public float GoldBarMul => m_goldBarMul;

    /// <summary>A negative value is refused; add with <see cref="Money.Add"/> so that a gain never becomes one.</summary>
    public int NowMoney
    {
        get => Item(GameConsts.Item_Coin).count;
        set
        {
            var isGain = value > NowMoney;
            Set(Item(GameConsts.Item_Coin), value, Messages.MoneyWouldBeNegative);
            if (isGain && AudioManage.Instance is { } audio)
                audio.GetMoneyAudio.Play();
        }
    }

    public int NowDiamond
    {
        get => Item(GameConsts.Item_Diamond).count;
        set => Set(Item(GameConsts.Item_Diamond), value, Messages.DiamondsWouldBeNegative);
    }

    public bool TryReduceDiamond(int amount)
    {
        if (NowDiamond < amount)
            return false;
        NowDiamond -= amount;
        return true;
    }

    /// <summary>Pays a reward in: first the coins, then the diamonds.</summary>
    public void Receive(int coins, int diamonds)
    {
        NowMoney = Money.Add(NowMoney, coins);
        NowDiamond = Money.Add(NowDiamond, diamonds);
    }

    private static ObjItem Item(int id) => GameSaver.Instance.Record.bag.GetItem(id)!;

    private static void Set(ObjItem item, int value, string negativeMessage)
    {
        if (value < 0)
            Log.Error(negativeMessage);
        else if (value > item.count)
            item.Add(value - item.count);
        else
            item.Reduce(item.count - value);
    }
}
