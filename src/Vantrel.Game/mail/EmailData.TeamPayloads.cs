namespace VantrelGame;

/// <summary>The payload records of the training, team-building, research, staff and sale mails.</summary>
public partial class EmailData
{
    /// <summary>One member's line of a training report: abilities at the start, gains from training and losses from age.</summary>
    [Serializable]
    public class AttributeData
    {
        public int playerID;
        public float[] OriAttribute = Array.Empty<float>();
        public float[] LastMonthAdd = Array.Empty<float>();
        public float[] LastMonthReduce = Array.Empty<float>();
        public bool haveTrain;
        public int trainingPlanID;
    }

    [Serializable]
    public class TrainingReport : EmailPayload
    {
        public List<AttributeData> _attributes = new();
    }

    [Serializable]
    public class QuickTrainingResults : EmailPayload
    {
        public List<QuickTrainingData> _camps = new();
    }

    [Serializable]
    public class ComprehensiveCharacter : EmailPayload
    {
        public bool isSuccess;
        public float random;
        public EMStaffManager.TeamBuildingPlan? plan;
    }

    [Serializable]
    public class ComprehensiveMood : EmailPayload
    {
        public EMStaffManager.TeamBuildingPlan? plan;
        public EMTeamMember.EventEmotion? emotion;
        public int param;
        public bool _isSucced;
        public bool _isBig;
    }

    /// <summary>Each participant's morale before and after, in the plan's member order.</summary>
    [Serializable]
    public class ComprehensiveMoral : EmailPayload
    {
        public EMStaffManager.TeamBuildingPlan? plan;
        public bool _isSucceed;
        public List<MoraleState> _before = new();
        public List<MoraleState> _after = new();
        public List<int> _decay = new();
    }

    /// <summary>A finished research; for a skill research also the heroes it raises with their levels before.</summary>
    [Serializable]
    public class ResearchResult : EmailPayload
    {
        public EMResearchManager.Research? _research;
        public List<int> _heroes = new();
        public List<int> _levels = new();
    }

    [Serializable]
    public class StaffPositionUnlockData : EmailPayload
    {
        public EMStaffType _type;
        public List<int> _param = new();
    }

    [Serializable]
    public class TransferHistoryList : EmailPayload
    {
        public List<TransferHistoryData> _transfers = new();
    }
}
