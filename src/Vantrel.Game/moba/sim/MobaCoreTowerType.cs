/*
 * Numbers towers tier by tier, three lanes each, so range comparisons select a tier.
 */
namespace VantrelGame;

public enum MobaCoreTowerType
{
    OuterTowerTop = 0,
    OuterTowerMid = 1,
    OuterTowerBot = 2,
    InnerTowerTop = 3,
    InnerTowerMid = 4,
    InnerTowerBot = 5,
    InhibTowerTop = 6,
    InhibTowerMid = 7,
    InhibTowerBot = 8,
    Nexus = 9,
    Any = 10,
}
