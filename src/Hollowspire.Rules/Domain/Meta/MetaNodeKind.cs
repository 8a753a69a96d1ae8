/*
 * Labels a node's rank; its price and cap come from the node's own fields.
 */
namespace Hollowspire.Domain.Meta;

public enum MetaNodeKind
{
    Minor,
    Notable,
    Keystone,
}
