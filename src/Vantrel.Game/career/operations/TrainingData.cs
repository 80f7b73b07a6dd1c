namespace VantrelGame;

/// <summary>A member's training record.</summary>
[Serializable]
public class TrainingData
{
    public int memberId;
    public float _physiologicalRecoveryIntensity = 1f;
    public float _psychologicalRecoveryIntensity = 1f;
}
