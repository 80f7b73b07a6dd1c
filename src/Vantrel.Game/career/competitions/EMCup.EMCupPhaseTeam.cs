namespace VantrelGame;

public partial class EMCup
{
    /// <summary>One entry of a group: points in a round robin, progress in a bracket, and its running rating.</summary>
    [Serializable]
    public class EMCupPhaseTeam
    {
        public int _teamId;
        public int _score;
        public int _win;
        public int _lose;
        public int _draw;
        public int _gameCount;
        public float _kda;

        /// <summary>For loading a saved game.</summary>
        private EMCupPhaseTeam()
        {
        }

        public EMCupPhaseTeam(int teamId, int score)
        {
            _teamId = teamId;
            _score = score;
        }

        /// <summary>One more match into the running mean of the summed ratings.</summary>
        public EMCupPhaseTeam Clone() => new()
        {
            _teamId = _teamId,
            _score = _score,
            _win = _win,
            _lose = _lose,
            _draw = _draw,
            _gameCount = _gameCount,
            _kda = _kda,
        };

        public void CountGame(float ratingSum)
        {
            _kda = (ratingSum + _kda * _gameCount) / (_gameCount + 1);
            _gameCount += 1;
        }

        public void AddResult(int points, bool won, bool drawn, bool lost)
        {
            _score += points;
            _win += won ? 1 : 0;
            _draw += drawn ? 1 : 0;
            _lose += lost ? 1 : 0;
        }
    }
}
