using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>One nation of the world: its code, names, continent, league division and the style its people are named in.</summary>
public sealed record Nation(EMNation Code, string English, string Chinese, string Continent, EMDivision Division, NameStyle Style);
