/*
 * Fills in a PopUpData through chained calls, each of which changes the same object at once and
 * returns it, so no copies are made and a later call overrides an earlier one. Show or ShowFull
 * ends the chain by storing the data in the PopUpVariable of a key and raising that key. The PopUp
 * listening to the key then reads the variable and opens.
 */
using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo;

/// <summary>The chain of calls that fills in a <see cref="PopUpData"/> and shows it.</summary>
public static class PopUpBuilder
{
    extension(PopUpData data)
    {
        public void Show() => data.ShowUnder(GlobalVariables.UI_ShowPopUp);

        public void ShowFull() => data.ShowUnder(GlobalVariables.UI_ShowPopUpFull);

        public PopUpData Header(string headerTerm, string titleTerm, Sprite? sprite) =>
            data.Change(() => (data.headerTerm, data.titleTerm, data.sprite) = (headerTerm, titleTerm, sprite));

        // Like Header, this leaves renderTexture alone, so a preview set earlier stays and is
        // shown in place of the sprite.
        public PopUpData Title(string titleTerm, Sprite? sprite) => data.Change(() => (data.titleTerm, data.sprite) = (titleTerm, sprite));

        public PopUpData Content(string contentTerm) => data.Change(() => data.contentTerm = contentTerm);

        // Clears the preview, as RenderTexture clears the sprite, so that the last of the two
        // calls decides the picture.
        public PopUpData Sprite(Sprite? sprite) => data.Change(() => (data.sprite, data.renderTexture) = (sprite, null));

        public PopUpData RenderTexture(Texture texture) => data.Change(() => (data.renderTexture, data.sprite) = (texture, null));

        // Replaces the whole array, so a second call does not add to the first.
        public PopUpData WithTitleParam(params string[] values) => data.Change(() => data.titleParams = values);

        public PopUpData WithContentParam(params string[] values) => data.Change(() => data.contentParams = values);

        public PopUpData WithTranslatedParams(bool translate) => data.Change(() => data.translateParams = translate);

        public PopUpData HideTitle() => data.Change(() => data.hideTitle = true);

        public PopUpData HideContent() => data.Change(() => data.hideContent = true);

        public PopUpData WithTitleBg() => data.Change(() => data.useTitleBg = true);

        public PopUpData UseBgColor(Colour colour) => data.Change(() => (data.bgColor, data.useBgColor) = (colour, true));

        public PopUpData UseFlareColor(Colour colour) => data.Change(() => (data.flareColor, data.useFlareColor) = (colour, true));

        // Has no effect in a popup with a full background, where the view leaves the flare out.
        public PopUpData WithFlare() => data.Change(() => data.useFlare = true);

        public PopUpData WithParticles() => data.Change(() => data.useParticle = true);

        public PopUpData WithExplosion(Template? explosion) => data.Change(() => data.explosionPrefab = explosion);

        public PopUpData WithHighlight() => data.Change(() => data.useHighlight = true);

        public PopUpData WithTween(TransformTweenClip? clip) => data.Change(() => data.transformTweenClip = clip);

        // Makes the view hold back lesser popups until this one closes.
        public PopUpData WithHighestOrderInLayer() => data.Change(() => data.orderInLayer = PopUpData.HighestOrder);

        // Sets both, because the view raises the key only when the flag is on and the key is not
        // null.
        public PopUpData WithEventWhenOver(string key) => data.Change(() => (data.callEventWhenOver, data.eventWhenOver) = (true, key));

        // An empty term or a null sound keeps what a preset supplied, but the action is replaced
        // even by null.
        public PopUpData WithConfirm(Action? action, string term = "", AudioEventsEnum? sound = null) => data.Change(() =>
        {
            data.confirmAction = action;
            data.confirmTerm = term.Length > 0 ? term : data.confirmTerm;
            data.confirmSfx = sound ?? data.confirmSfx;
        });

        // Only makes the button appear; a preset's term and sound stay, and the view falls back to
        // its own term if there is none.
        public PopUpData WithCancel() => data.Change(() => data.showCancel = true);

        // Unlike WithConfirm, an empty term overwrites the preset's, which brings up the view's
        // default.
        public PopUpData WithCancel(Action? action, string term, AudioEventsEnum? sound = null) => data.Change(() =>
        {
            data.showCancel = true;
            data.cancelAction = action;
            data.cancelTerm = term;
            data.cancelSfx = sound ?? data.cancelSfx;
        });

        public PopUpData WithAds(Action action, string term, AudioEventsEnum? sound = null) =>
            data.Change(() => (data.adsAction, data.adsTerm, data.adsSfx) = (action, term, sound ?? data.adsSfx));

        public PopUpData WithOpenSfx(AudioEventsEnum sound, float delay) =>
            data.Change(() => (data.openSfx, data.openSfxDelay) = (sound, delay));

        public PopUpData WithoutOpenAnimation() => data.Change(() => data.openWithAnimation = false);

        public PopUpData WithCloseAnimation() => data.Change(() => data.closeWithAnimation = true);

        // Affects closing by the confirm, gems or ads button only.
        public PopUpData WithoutCloseAnimation() => data.Change(() => data.closeWithAnimation = false);

        // The gems button takes its action and price from WithConfirm, so the chain needs that
        // call too unless a preset gives the price and no action is wanted.
        public PopUpData WithGems() => data.Change(() => data.useGems = true);

        // Runs without closing the popup.
        public PopUpData WithIconAction(Action action) => data.Change(() => data.iconAction = action);

        private PopUpData Change(Action change)
        {
            change();
            return data;
        }

        private void ShowUnder(string key)
        {
            // Stored before the key is raised, because the view reads the variable as soon as it
            // is called.
            Bus.Get<PopUpVariable>(key).Set(data);
            Bus.Raise(key);
        }
    }
}
