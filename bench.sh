#!/usr/bin/env bash
# Measures the game's speed and prints one `name value` line per figure. Arguments pick benchmarks by name, e.g. battle.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh

require_dotnet
install_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
publish benchmarks artifacts/publish/benchmarks
exec dotnet artifacts/publish/benchmarks/Duskwall.Benchmarks.dll "$@"
