namespace Tastelune.Game.Shop;

/// <summary>The offer of the day, which alone writes the day that the day's purchase total belongs to.</summary>
// Pending: the daily offer, which is to store the day as "day_of_year" and clear the day's purchase total (IapDaily)
// when a load finds another day. Until it writes that day nothing reads it, or every launch would clear the total.
public sealed class DailyOffer(DataController data) : PlayerFeature(data);
