namespace VantrelGame;

/// <summary>The automatic test player; its instance exists only while it runs.</summary>
public class EMAutoTestManager
{
    public static EMAutoTestManager? Instance { get; set; }
}
