#!/usr/bin/env bash
# Runs every test and check. A failed step does not stop the later ones; the last line counts them all.
set -o pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root" || exit

passed=0
failed=0
bin=artifacts/bin

step() {
  echo "== $1"
  if "${@:2}"; then
    ((++passed))
  else
    echo "FAILED: $1"
    ((++failed))
  fi
}

# Adds each test to the totals, from the summary line that every test project prints.
unit_tests() {
  local log=artifacts/tests.log status=0 failures passes
  DOTNET_CLI_UI_LANGUAGE=en dotnet test --configuration Release --no-build --tl:off | tee "$log" || status=$?
  while read -r failures passes; do
    ((failed += failures, passed += passes))
  done < <(sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+),.*/\1 \2/p' "$log")
  return $status
}

install_missing "${test_packages[@]}"

step "build" build Varnholt.slnx Release
if ((failed == 0)); then
  step "format" dotnet format whitespace --folder --verify-no-changes --exclude artifacts
  step "generated files" dotnet $bin/Generate/release/Varnholt.Generate.dll --verify
  step "content" dotnet $bin/Dev/release/Varnholt.Dev.dll check
  step "tests" unit_tests
  step "playthrough" dotnet $bin/Dev/release/Varnholt.Dev.dll playthrough --scenario 1 --seed 1 --style good
  step "smoke test" xvfb-run --auto-servernum --server-args="-screen 0 1280x1024x24" scripts/smoke.sh
fi

echo "$passed passed, $failed failed"
((failed == 0))
