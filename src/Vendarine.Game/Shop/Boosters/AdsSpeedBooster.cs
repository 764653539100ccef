/*
 * Ties the shared ad-boost button to the speed boost's save and popup.
 */
namespace Quellory;

public sealed class AdsSpeedBooster : AdsBooster
{
    public override void InitSave(LocationSave save) => Bind(save, save.AdsSpeed, Scene.Locate<AdsSpeedPopup>());
}
