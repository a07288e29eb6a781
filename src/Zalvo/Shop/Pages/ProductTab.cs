namespace Zalvo.IAP;

/// <summary>A page with a card for each product of one class, built one at a time after loading unless the page is wanted sooner.</summary>
public abstract class ProductTab<TProduct> : Component
    where TProduct : IAPProduct
{
    public required Template m_CardPrefab;
    public required UiRect m_CardsParent;
    public float m_DelayBetweenCardsSpawn = 0.2f;

    private readonly List<IAPGenericCard<TProduct>> m_Cards = [];
    private bool m_DoExpressCardCreation;

    protected override void OnEnabled() => this.Listen(GlobalVariables.GM_LoadingDone, () => StartRoutine(CreateCards()));

    /// <summary>For a page that is being shown: brings its cards up to date, and has the missing ones built at once.</summary>
    protected void RefreshButton()
    {
        m_DoExpressCardCreation = true;
        SetCardsInfo();
    }

    protected void SetCardsInfo() => m_Cards.ForEach(card => card.SetupInfo());

    private IEnumerator<Wait> CreateCards()
    {
        foreach (var product in Bus.Get<IAPProductsGroup>(GlobalVariables.IAP_Initilized).iapProducts.OfType<TProduct>())
        {
            for (float waited = 0; waited < m_DelayBetweenCardsSpawn && !m_DoExpressCardCreation; waited += Time.Delta)
                yield return Wait.Frame;

            var card = GameManager.instance.poolManager.Request<IAPGenericCard<TProduct>>(m_CardPrefab.Name, m_CardsParent.Owner)!;
            card.Setup(product, m_CardsParent);
            m_Cards.Add(card);
        }
    }
}
