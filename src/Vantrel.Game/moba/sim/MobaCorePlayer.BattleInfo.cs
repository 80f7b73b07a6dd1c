namespace VantrelGame;

public partial class MobaCorePlayer
{
    /// <summary>The fight-relevant values of a seat, kept before a throwaway fight and per tried option.</summary>
    public class BattleInfo
    {
        public enum ValueTypeEnum
        {
            HP = 0,
            SufferDamage = 1,
            Output = 2,
            Kill = 3,
            Dead = 4,
            Assist = 5,
            KillCount = 6,
            MultiKillTime = 7,
            MultiKillCount = 8,
        }

        public class SingleInfo
        {
            public float _infoValue;

            public void AddValue(float value) => _infoValue += value;

            public float GetValue() => _infoValue;

            public void Reset() => _infoValue = 0f;
        }

        public Dictionary<ValueTypeEnum, SingleInfo> allInfos = new(EnumKeyComparer<ValueTypeEnum>.Instance);

        public BattleInfo()
        {
            // In value order, as the enumeration lists them; ten seats make one each per game.
            for (var type = ValueTypeEnum.HP; type <= ValueTypeEnum.MultiKillCount; type++)
            {
                allInfos.Add(type, new SingleInfo());
            }
        }

        public void Reset()
        {
            foreach (var info in allInfos.Values)
            {
                info.Reset();
            }
        }

        public void AddValue(ValueTypeEnum type, float value) => allInfos[type].AddValue(value);

        public float GetValue(ValueTypeEnum type) => allInfos[type].GetValue();
    }
}
