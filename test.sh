#!/usr/bin/env bash
# Runs every test and check. A failed step does not stop the later ones; the last line counts them all.
# Ctrl-C ends the whole run at once.
set -o pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root" || exit

passed=0
failed=0
bin=artifacts/bin

# step NAME COMMAND...: runs the command apart, so that an interrupt can end all that it started.
step() {
  echo "== $1"
  if apart "${@:2}"; then
    ((++passed))
  else
    echo "FAILED: $1"
    ((++failed))
  fi
}

tests_log=artifacts/tests.log

unit_tests() {
  DOTNET_CLI_UI_LANGUAGE=en dotnet test --configuration Release --no-build --tl:off | tee "$tests_log"
}

# Adds each test to the totals, from the summary line that every test project prints.
count_unit_tests() {
  local failures passes
  while read -r failures passes; do
    ((failed += failures, passed += passes))
  done < <(sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+),.*/\1 \2/p' "$tests_log")
}

help() {
  usage "用法：./test.sh    构建孤城烽火，运行全部测试和检查；最后一行是通过与失败的数目。" \
    "Usage: ./test.sh    builds Varnholt and runs every test and check; the last line counts those that passed and failed."
}

case ${1-} in
  "") ;;
  -h | --help | -\?) help; exit 0 ;;
  *) help; exit 2 ;;
esac

need_dotnet
stop_when_interrupted
install_missing "${test_packages[@]}"

step "build" build Varnholt.slnx Release
if ((failed == 0)); then
  step "format" dotnet format whitespace --folder --verify-no-changes --exclude artifacts
  step "generated files" dotnet $bin/Generate/release/Varnholt.Generate.dll --verify
  step "content" dotnet $bin/Dev/release/Varnholt.Dev.dll check
  rm -f "$tests_log"
  step "tests" unit_tests
  [[ ! -f $tests_log ]] || count_unit_tests
  step "playthrough" dotnet $bin/Dev/release/Varnholt.Dev.dll playthrough --scenario 1 --seed 1 --style good
  step "smoke test" xvfb-run --auto-servernum --server-args="-screen 0 1280x1024x24" scripts/smoke.sh
fi

echo "$passed passed, $failed failed"
((failed == 0))
