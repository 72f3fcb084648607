namespace Suds.Game.Floor;

public sealed partial class NewCounterProducer
{
    [PlainData]
    public sealed class CounterQueueData
    {
        /// <summary>Customers at this rank or behind it are hidden.</summary>
        public int maxInQueueCount;
        public Transform queueStartPoint = null!;
        public float queueInterval;
    }

    /// <summary>The pace of a payment, and the speeds at which money is splashed on the floor.</summary>
    [PlainData]
    public sealed class SplashMoneyData
    {
        public float splashInterval;
        public float miniOffsetX;
        public float maxOffsetX;
        public float miniOffsetZ;
        public float maxOffsetZ;

        /// <summary>Splashes go to alternate sides.</summary>
        public bool useSplashAround;
        public int splashMoneyDir;

        public float GetRandomOffsetX()
        {
            var x = Chance.Between(miniOffsetX, maxOffsetX);
            if (!useSplashAround)
                return x;
            splashMoneyDir = splashMoneyDir == 1 ? -1 : 1;
            return x * splashMoneyDir;
        }
    }

    /// <summary>The flight of a piece of money to its slot.</summary>
    [PlainData]
    public sealed class JumpToStackData
    {
        public bool useJump;
        public float jumpPower;
        public float intoDuration;
        public Ease ease;
        public Vector3 finalEuler;

        public float IntoDuration => intoDuration;

        public Tween DoIntoTruck(Transform tf, Vector3 destination)
        {
            tf.TweenRotate(finalEuler, intoDuration);
            return tf.TweenJump(destination, useJump ? jumpPower : 0, intoDuration).SetEase(ease);
        }
    }

    /// <summary>The stack of money beside the counter.</summary>
    [PlainData]
    public sealed class SplashMoneyDataNew
    {
        /// <summary>When off, money is splashed on the floor instead.</summary>
        public bool isStack;
        public JumpToStackData moneyJumpData = new();
        public float moneyStackInterval;
        public StackData moneyStack = new();

        /// <summary>The piece in each slot, by column and level. A slot is free again once its piece is destroyed.</summary>
        private SceneObject?[][] boxTags = [];

        public void Init() =>
            boxTags = [.. moneyStack.parentsList.Select(_ => new SceneObject?[moneyStack.stackMaxItemsCount])];

        /// <summary>Gives <paramref name="go"/> the lowest free slot. With none free, it shares the last one's place.</summary>
        public Vector3 GetEndPosition(SceneObject go)
        {
            for (var level = 0; level < moneyStack.stackMaxItemsCount; level++)
            {
                for (var column = 0; column < boxTags.Length; column++)
                {
                    if (boxTags[column][level].IsAlive())
                        continue;
                    boxTags[column][level] = go;
                    var item = go.Item();
                    (item.MoneyListIndex_I, item.MoneyListIndex_J) = (column, level);
                    return GetAverageEndPosition(column, level);
                }
            }

            return GetAverageEndPosition(moneyStack.parentsList.Count - 1, moneyStack.stackMaxItemsCount - 1);
        }

        public Vector3 GetAverageEndPosition(int column, int level) => moneyStack.Slot(column, level, moneyStackInterval);
    }
}
