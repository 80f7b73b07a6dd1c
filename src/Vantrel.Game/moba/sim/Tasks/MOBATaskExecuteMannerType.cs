namespace VantrelGame;

/// <summary>How boldly a task is carried out.</summary>
public enum MOBATaskExecuteMannerType
{
    VeryLow = 0,
    Low = 1,
    Normal = 2,
    High = 3,
    VeryHigh = 4,
}
