namespace Corvane.Protocol.Api;

public sealed class RetGetShopGoodsInfo : Reply<ResultShopGoodsInfo>;
