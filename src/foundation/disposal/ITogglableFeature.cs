/*
 * Lets callers turn a feature on or off through one contract.
 */
namespace Utility;

public interface ITogglableFeature
{
    void SetIsEnabled(bool isEnabled);
}
