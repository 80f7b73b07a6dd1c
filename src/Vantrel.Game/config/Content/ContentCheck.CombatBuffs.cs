namespace VantrelGame;

public sealed partial class ContentCheck
{
    /// <summary>Every role's combat-buff text goes through the match's own parser; one it rejects would do nothing in a match.</summary>
    private void CheckCombatBuffTexts()
    {
        var errors = new List<string>();
        var previous = CfgErrorLog.Handler;
        CfgErrorLog.Handler = errors.Add;
        try
        {
            foreach (var row in _cfg.AllHeros.CfgMobaCombatBuff.Values)
            {
                foreach (var text in row.growth)
                {
                    errors.Clear();
                    new MobaCombatBuff().Init(text, 1);
                    Require(errors.Count == 0, "combat buff of role " + row.character + ": \"" + text + "\" does not parse");
                }
            }
        }
        finally
        {
            CfgErrorLog.Handler = previous;
        }
    }
}
