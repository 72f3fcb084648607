namespace Suds.Game.Progression;

/// <summary>The laundries of a content scene, of which one is shown.</summary>
public sealed class FactoryManager : Component
{
    public List<Factory> factoriesList = [];

    /// <summary>The laundry that the record has the player in; null in the city.</summary>
    public Factory? ActiveFactory => GetFactory(GameSaver.Instance.Record.factoryWorld.curActiveFactoryID);

    public Factory? GetFactory(int factoryId)
    {
        foreach (var factory in factoriesList)
        {
            if (factory.factoryID == factoryId)
                return factory;
        }

        return null;
    }

    public void Init()
    {
        factoriesList = Find.All<Factory>();
        factoriesList.ForEach(factory => factory.Init());
    }

    /// <summary>Shows that laundry alone, and puts the player in it.</summary>
    public void EnterFactory(int factoryId)
    {
        var isFirstStart = GameSaver.Instance.Record.firstStart;
        foreach (var factory in factoriesList)
        {
            factory.SceneObject.SetActive(factory.factoryID == factoryId);
            if (factory.factoryID == factoryId)
                GameManager.Instance.Player.MoveTo(isFirstStart ? factory.NewbieBirthPosition : factory.BirthPosition);
        }

        if (GetFactory(factoryId) is null)
            Log.Error(Messages.NoFactoryToEnter);
    }

    public void UnlockCEO() => factoriesList.ForEach(factory => factory.UnlockCEO());

    public void UnlockHR() => factoriesList.ForEach(factory => factory.UnlockHR());

    public void UnlockMKT() => factoriesList.ForEach(factory => factory.UnlockMarketing());

    public void UnlockShopGame() => factoriesList.ForEach(factory => factory.UnlockShopGame());
}
