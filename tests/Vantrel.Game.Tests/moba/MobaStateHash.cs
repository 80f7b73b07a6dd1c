/*
 * Reduces the state of a game to one hex text, so that two games can be compared with a single
 * equality check. Of walks the teams, towers, monsters and creep waves in their stored order,
 * writes the values into one string and hashes it with SHA-256. Equal digests therefore need equal
 * order as well as equal values, and a mismatch does not tell which value differs.
 */
using System.Security.Cryptography;
using System.Text;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

/// <summary>A digest of everything a tick changes: units' tiles and hit points, gold, experience, counters, statistics.</summary>
internal static class MobaStateHash
{
    public static string Of(MobaCoreGame game)
    {
        var text = new StringBuilder();
        text.Append(game._tickCount).Append('|');
        foreach (var team in game._teams)
        {
            var s = team._statistics;
            text.Append(s._score).Append(',').Append(s._kills).Append(',').Append(s._towers).Append(',').Append(s._dragons).Append('|');
            foreach (var p in team._players)
            {
                // The "R" format writes a float so that it reads back exactly, so even a
                // difference in the last bit changes the digest. The separators keep neighbouring
                // numbers apart: 1 and 23 must not read like 12 and 3.
                text.Append(p._posX).Append(',').Append(p._posY).Append(',').Append(p._currentHp.ToString("R")).Append(',')
                    .Append(p._mobaPlayerChampion._goldHave.ToString("R")).Append(',').Append(p._mobaPlayerChampion._experience.ToString("R"))
                    .Append(',').Append(p.GetLevel()).Append(',').Append(p._playerStatistics.killCreep).Append(',').Append(p._spirit).Append('|');
            }
        }
        foreach (var towers in game._map._towers)
        {
            foreach (var tower in towers.Values)
            {
                text.Append(tower._currentHp.ToString("R")).Append(',');
            }
        }
        foreach (var monsters in game._map._monsters)
        {
            foreach (var monster in monsters.Values)
            {
                text.Append(monster._currentHp.ToString("R")).Append(',').Append(monster._level).Append(',');
            }
        }
        // Waves are taken in pool order, so a replay must also fill the pool in the same order.
        foreach (var wave in game._map._creepManager._creepWavePool)
        {
            text.Append(wave._side).Append(wave._lane).Append(wave._posX).Append(',').Append(wave._posY).Append(',').Append(wave._currentHp.ToString("R")).Append(';');
        }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }
}
