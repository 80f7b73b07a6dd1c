namespace VantrelGame;

/// <summary>The record of a played game that a replay rebuilds the match from.</summary>
public partial class MobaGameRecord
{
    public List<int>? _teamHero1;
    public List<int>? _teamHero2;

    public List<int>? HeroesOf(int side) => side == 0 ? _teamHero1 : _teamHero2;
}
