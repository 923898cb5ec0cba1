namespace Orvanel.Core.Profile;

public enum TypeofTime { hr = 0, min = 1, sec = 2, day = 3 }

/// <summary>A saved time stamp with an optional expiry, both on the local clock.</summary>
public sealed class TimeCalculation : SerializationVeltmark
{
    public DateTime storedTime;
    public DateTime expiredTime;
    public TimeSpan currentTime;

    public void StoreTime() => storedTime = Clock.Now;

    /// <summary>The time since the stamp.</summary>
    public TimeSpan getDifference() => Clock.Now - storedTime;

    /// <summary>The time left until the expiry.</summary>
    public TimeSpan getDifferenceData() => expiredTime - Clock.Now;

    /// <summary>Stamps the record and lets it expire after the given time.</summary>
    public DateTime EndTime(float value, TypeofTime timetype)
    {
        StoreTime();
        expiredTime = timetype switch
        {
            TypeofTime.hr => storedTime.AddHours(value),
            TypeofTime.min => storedTime.AddMinutes(value),
            TypeofTime.sec => storedTime.AddSeconds(value),
            _ => storedTime.AddDays(value),
        };
        return expiredTime;
    }
}
