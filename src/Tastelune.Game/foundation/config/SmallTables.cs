namespace Tastelune.Game.Foundation;

/// <summary>The versions that players are asked to update to; empty asks for nothing.</summary>
public sealed class VersionApp
{
    public string androidVersion = "";
    public string iosVersion = "";
}

/// <summary>The devices of testers, who are left out of the analytics.</summary>
public sealed class DeviceIdData
{
    public string[] deviceId = [];

    public bool CheckDeviceId(string id) => deviceId.Contains(id);
}

public sealed class Purchase
{
    public List<DataPurchase> dataPurchase = [];
}

public sealed class DataPurchase
{
    public string nameProduct = "";
    public string productId = "";
    public int rubyProduct;
}

/// <summary>The rewards of the free videos, in the order they are earned.</summary>
public sealed class AdsRewards
{
    public List<VodavovReward> AdsReward = [];
}

public sealed record StringListConfig(IReadOnlyList<string> _ListId)
{
    public bool FindIDStringInList(string id) => _ListId.Contains(id);
}

public sealed record WeeklyRubyRewardConfig(IReadOnlyList<int> _ListRubyAmount)
{
    public List<VodavovReward> GetListReward() => [.. _ListRubyAmount.Select(rubies => new VodavovReward(ItemIds.Ruby, rubies))];
}

public sealed class SaleData
{
    public string packId = "";
    public bool isBought;
    public int saleRatio;
    public int resetPrice;
}

public sealed class SpecialWeekendData
{
    public int saleOffPercent;
    public bool hasBought;
}
