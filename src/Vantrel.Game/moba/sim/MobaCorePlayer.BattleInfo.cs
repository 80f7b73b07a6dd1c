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

        /// <summary>One value per kind, by the kind's number: ten seats make one each per game.</summary>
        public SingleInfo[] allInfos = new SingleInfo[(int)ValueTypeEnum.MultiKillCount + 1];

        public BattleInfo()
        {
            for (var i = 0; i < allInfos.Length; i++)
            {
                allInfos[i] = new SingleInfo();
            }
        }

        public void Reset()
        {
            foreach (var info in allInfos)
            {
                info.Reset();
            }
        }

        public void AddValue(ValueTypeEnum type, float value) => allInfos[(int)type].AddValue(value);

        public float GetValue(ValueTypeEnum type) => allInfos[(int)type].GetValue();
    }
}
