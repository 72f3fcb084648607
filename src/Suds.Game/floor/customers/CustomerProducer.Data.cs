/*
 * Groups the settings that CustomerProducer reads while it spawns: where and how often customers
 * come, what they carry and how fast they walk. The two random getters draw a new value on every
 * call, so a caller that needs a stable number has to keep the result, as the spawner does with
 * ProduceInterval.
 */
namespace Suds.Game.Floor;

public sealed partial class CustomerProducer
{
    /// <summary>Where and how often customers appear.</summary>
    [PlainData]
    public sealed class CustomerProdecerData
    {
        public Transform instantiatePoint = null!;
        public float minProduceInterval;
        public float maxProduceInterval;

        public float GetRandomProdeceInterval() => Chance.Between(minProduceInterval, maxProduceInterval);
    }

    /// <summary>The clothes that customers bring.</summary>
    [PlainData]
    public sealed class CarryClothesData
    {
        public SceneObject clothModel = null!;
        public MeshRenderer clothModelRenderer = null!;
        public MeshRenderer clothModelBucket = null!;
        public Material? vipGoldBucketMaterial;
        public Material? defaultBucketMaterial;
        public bool m_switchMaterial;
        public Material? m_newMaterial;
        public float dirtyClothInterval;
        public float cleanClothInterval;
        public int minCarryCount;
        public int maxCarryCount;

        /// <summary>The fraction that customers pay on top of their bill.</summary>
        public float bonus;

        public int GetRandomCarryCount() => Chance.Between(minCarryCount, maxCarryCount);

        /// <summary>
        /// Paints the shared bucket renderer, not a customer's own clothes, so it has to run before
        /// those clothes are spawned.
        /// </summary>
        public void SwitchVipBucket(bool isVip) =>
            clothModelBucket.Material = isVip ? vipGoldBucketMaterial : defaultBucketMaterial;

        /// <summary>
        /// Relies on the model's layout: its first child's first child must carry the MeshRenderer.
        /// </summary>
        public void SwitchClothMaterial_DEBUG() =>
            clothModel.Transform.Children[0].Children[0].SceneObject.Require<MeshRenderer>().Material = m_newMaterial;
    }

    [PlainData]
    public sealed class NavData
    {
        public float sameNavSpeed;
        public float sameNavAcc;
    }
}
