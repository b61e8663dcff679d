/*
 * Holds the spawning weights of one kind of creature by day and by night, and lets an enemy's
 * weight grow with the days.
 */
namespace Voxmire;

/// <summary>From which day on a kind of creature appears, and how often compared with the others.</summary>
public readonly struct SNpcGeneratorData(int minDays, float dayProbability, float nightProbability, bool isEnemy)
{
    /// <summary>
    /// GetProbability does not look at this, so the caller has to compare the day itself.
    /// </summary>
    public readonly int minDaysCount = minDays;
    public readonly float dayProbability = dayProbability;
    public readonly float nightProbability = nightProbability;
    public readonly float probabilityIncreasePerDay = isEnemy ? CConfigNPC.additionalEnemyProbabilityEachDay : 0f;

    public SNpcGeneratorData(int minDays, float probability, bool isEnemy) : this(minDays, probability, probability, isEnemy)
    {
    }

    public float GetProbability(bool isDay, int dayCount)
    {
        float probability = isDay ? dayProbability : nightProbability;
        // Kinds that are not enemies have an increase of 0 and keep their flat weight. An enemy
        // with weight 10 and an increase of 0.5 has 12 on day 4, plus what OnDay gives.
        if (probabilityIncreasePerDay > 0f)
            probability += probabilityIncreasePerDay * dayCount + CConfigNPC.OnDay(CConfigNPC.additionalEnemyProbabilityPerDay, dayCount);
        return probability;
    }
}
